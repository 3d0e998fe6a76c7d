/*
 * Builds a page of buttons and a harbour behind it, and ties both to two tutorials with the ids
 * "intro" and "bonus". Build makes the controller and the startup entry, then takes from Office,
 * Quay and Harbour objects that are already bound to their tutorial data. Building starts no
 * tutorial. When the loader reports completion, Begin looks up the tutorial services, subscribes
 * to the manager's events and only then calls the controller.
 */
using Brenvik.Loading;
using Brenvik.Services;
using Brenvik.Tutorial;
using Brenvik.Tutorial.Components;
using Brenvik.Tutorial.Scripts;
using Torvenna.Content;
using static Torvenna.Content.TutorialContent;

namespace Torvenna.Samples;

/// <summary>A harbour office whose buttons two tutorials walk through, first PLAY then SHOP, then BONUS, before a harbour that they keep out of reach.</summary>
internal static class TutorialScene
{
    public static IEnumerable<SceneObject> Build()
    {
        // These ids must match the ones given to Press and LockedDuring throughout the class. An
        // id changed in one place alone would leave buttons and locks tied to a tutorial that the
        // controller does not name.
        var controller = new TutorialExampleGameController
        {
            _firstTutorId = "intro",
            _secondTutorId = "bonus",
        };
        var entry = Startup.Entry([
            .. Startup.Foundation(),
            Startup.Service(new TutorialManager()),
            Startup.WaitWithoutEnd(),
        ]);
        // Begin needs registered services, so it hangs on the loader's completion instead of
        // running here. The search includes inactive objects, so a loader that is switched off is
        // found too, and the callback is set before the helper is attached.
        entry
            .GetInChildren<Loader>(includeInactive: true)!
            .Owner.Add(new LoaderCompleteHelper { OnLoadComplete = () => Begin(controller) });
        // The elements are evaluated in order: Ui.Label writes controller._label before the
        // controller itself joins the page as its last child.
        return
        [
            entry,
            .. Harbour(),
            SamplePage.OverWorld(
                Ui.Column(
                        "Office",
                        Ui.Showcase(Icons.Anchor, 200),
                        Ui.Label("", out controller._label).Tinted(Theme.Gold),
                        Office(
                            "PLAY",
                            Theme.Primary,
                            Icons.Play,
                            Press("intro", "play"),
                            LockedDuring("bonus")
                        ),
                        Office(
                            "SHOP",
                            Theme.Secondary,
                            Icons.Cart,
                            Press("intro", "shop"),
                            LockedDuring("bonus")
                        ),
                        Office(
                            "BONUS",
                            Theme.Positive,
                            Icons.Gift,
                            LockedDuring("intro"),
                            Press("bonus", "bonus")
                        ),
                        Quay(),
                        Ui.Row(
                            "Test clicker",
                            Ui.Picture(Panels.Rounded)
                                .Sized(96)
                                .With(new TestClicker { _upColor = Theme.Teal }),
                            Ui.Label("Press the square: a test clicker").Tinted(Theme.Soft)
                        )
                    )
                    .Spaced(28)
                    .Anchored(Anchor.Top, y: 20),
                Ui.TextButton("SKIP TUTORIAL", out _)
                    .OnClick(controller.SkipTutorial)
                    .Anchored(Anchor.Bottom, y: 20),
                controller
            ),
        ];
    }

    /// <summary>
    /// The steps say how each tutorial treats this button. PLAY, for example, is pressed in "intro"
    /// and locked during "bonus", while BONUS is the reverse.
    /// </summary>
    private static SceneObject Office(
        string name,
        ButtonStyle style,
        Sprite icon,
        params Brenvik.Tutorial.Data.TutorialSnapData[] steps
    ) => Ui.Button(name, style, () => SamplePage.Say($"{name} pressed."), icon).Bound(steps);

    /// <summary>
    /// The quay's flags, bell and gate stay out of reach until both tutorials are done: each is locked its own way.
    /// </summary>
    private static SceneObject Quay()
    {
        // Free as they are made: a visit after the tutorials were done finds no lock to lift.
        var gate = Ui.Label(GateOpen, out var gateText).Tinted(Theme.Soft);
        // The out argument gives the icon's image, which serves twice: it takes the bell's
        // presses, and it is the graphic that the bell's blocker acts on.
        var bell = Ui.Icon(Icons.Bell, 96, out var face).Named("Bell").With(new Button());
        face.TakesPointer = true;
        // The two icon buttons sit under one CanvasGroup, so a single blocker covers both. The
        // gate has nothing to press, so its lock is only a change of text through the two
        // callbacks.
        return Ui.Column(
                "Quay",
                Ui.Row(
                        "Moorings",
                        Ui.Row(
                                "Flags",
                                Ui.IconButton(
                                    Icons.Flag,
                                    Theme.Quiet,
                                    () => SamplePage.Say("A flag is raised.")
                                ),
                                Ui.IconButton(
                                    Icons.Anchor,
                                    Theme.Quiet,
                                    () => SamplePage.Say("The anchor is weighed.")
                                )
                            )
                            .Spaced(24)
                            .With(new CanvasGroup())
                            .Bound(new TutorialCanvasGroupBlocker(), Tutorials()),
                        bell.OnClick(() => SamplePage.Say("The bell rings."))
                            .Bound(new TutorialGraphicBlocker { _graphic = face }, Tutorials())
                    )
                    .Spaced(24),
                gate.Bound(
                    new TutorialCustomBlocker
                    {
                        OnLockObject = () => gateText.Text = GateClosed,
                        OnUnlockObject = () => gateText.Text = GateOpen,
                    },
                    Tutorials()
                )
            )
            .Spaced(12);
    }

    /// <summary>
    /// The harbour behind the office. The lighthouse is locked through its collider while the first tutorial runs; the
    /// camera's pointer, and with it the steamer and the rest of the world, while the second does.
    /// </summary>
    private static SceneObject[] Harbour()
    {
        // Built ahead of the list because both its root and its bounds are needed, the bounds to
        // fit the collider around the model.
        var steamer = SteamerModel.Build();
        // Camera, lighthouse and steamer share the parent that is turned by -25 degrees, so the
        // turn moves the view against the seascape but keeps the models in place before the
        // camera. The lighthouse's box is 56 high with its centre at 28, which puts its foot at
        // the model's origin.
        return
        [
            Seascape.FromDeck(Skies.MoonNight),
            // Turned from the moon, whose glitter would lie under the page's words.
            new SceneObject(
                "Harbour",
                new SceneObject(
                    "Camera",
                    new Camera { FieldOfView = 50, FarClip = 1500 },
                    new ColliderPointer()
                )
                    .At(0, 12, 0)
                    .Bound(new TutorialPhysicsRaycasterBlocker(), LockedDuring("bonus")),
                Hailing(
                        LighthouseModel.Build(),
                        new BoxCollider { Centre = new(0, 28, 0), Size = new(48, 56, 48) },
                        "The lighthouse flashes back."
                    )
                    .Bound(new TutorialColliderBlocker(), LockedDuring("intro"))
                    .At(-105, 0, 520),
                Hailing(steamer.Root, BoxCollider.Around(steamer.Bounds), "The steamer sounds her horn.")
                    .Turned(0, 150, 0)
                    .At(80, 0, 380)
            ).Turned(0, -25, 0),
        ];
    }

    /// <summary>A thing of the world that answers a press.</summary>
    private static SceneObject Hailing(SceneObject thing, Collider body, string answer)
    {
        // The collider and the trigger go on the same object. Harbour binds the lighthouse's
        // blocker to the result, when the collider is already there.
        var trigger = new PointerTrigger();
        trigger.Clicked += _ => SamplePage.Say(answer);
        return thing.With(body, trigger);
    }

    /// <summary>
    /// Makes a new array on each call, so the flags, the bell and the gate do not share one.
    /// </summary>
    private static Brenvik.Tutorial.Data.TutorialSnapData[] Tutorials() =>
        [LockedDuring("intro"), LockedDuring("bonus")];

    /// <summary>
    /// Shown only by the gate's lock callback; the open text is both the label's first text and
    /// what unlocking restores.
    /// </summary>
    private const string GateClosed = "The quay opens after the tutorials.";
    private const string GateOpen = "The quay is open.";

    /// <summary>Tells the page each step's hint, and starts the first tutorial.</summary>
    private static void Begin(TutorialExampleGameController controller)
    {
        // Both lookups expect a registered service, which is why this method waits for the loader.
        var manager = ServiceLocator.Get<ITutorialManager>()!;
        var mediator = ServiceLocator.Get<ITutorialMediator>()!;
        // Reads the mediator when a step starts, not when subscribing, so the hint belongs to the
        // current step. A step without data or without a hint gives an empty text.
        manager.OnTutorialStepStarted += (_, _) =>
            SamplePage.Say(mediator.CurrentSnapData?.CustomTriggerData ?? "");
        manager.OnAllTutorialsComplete += () => SamplePage.Say("Every tutorial is complete.");
        // Comes after the subscriptions, so that a step started within this call is still told.
        // The check that follows covers a visit on which there is nothing left to complete.
        controller.OnLoaderComplete();
        if (manager.IsTutorialsComplete)
            SamplePage.Say("Every tutorial is complete: the buttons are free.");
    }
}
