using Brenvik.Loading;
using Brenvik.Services;
using Brenvik.Tutorial;
using Brenvik.Tutorial.Scripts;
using Torvenna.Content;
using static Torvenna.Content.TutorialContent;

namespace Torvenna.Samples;

/// <summary>A harbour office whose buttons two tutorials walk through: first PLAY then SHOP, then BONUS.</summary>
internal static class TutorialScene
{
    public static IEnumerable<SceneObject> Build()
    {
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
        entry
            .GetInChildren<Loader>(includeInactive: true)!
            .Owner.Add(new LoaderCompleteHelper { OnLoadComplete = () => Begin(controller) });
        return
        [
            entry,
            SamplePage.Free(
                Ui.Column(
                        "Office",
                        Ui.Showcase(Icons.Anchor, 260),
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
                        Ui.Row(
                            "Test clicker",
                            Ui.Picture(Panels.Rounded)
                                .Sized(96)
                                .With(new TestClicker { _upColor = Theme.Teal }),
                            Ui.Label("Press the square: a test clicker").Tinted(Theme.Soft)
                        )
                    )
                    .Spaced(36)
                    .Anchored(Anchor.Top, y: 40),
                Ui.TextButton("SKIP TUTORIAL", out _)
                    .OnClick(controller.SkipTutorial)
                    .Anchored(Anchor.Bottom, y: 20),
                controller
            ),
        ];
    }

    private static SceneObject Office(
        string name,
        ButtonStyle style,
        Sprite icon,
        params Brenvik.Tutorial.Data.TutorialSnapData[] steps
    ) => Ui.Button(name, style, () => SamplePage.Say($"{name} pressed."), icon).Bound(steps);

    /// <summary>Tells the page each step's hint, and starts the first tutorial.</summary>
    private static void Begin(TutorialExampleGameController controller)
    {
        var manager = ServiceLocator.Get<ITutorialManager>()!;
        var mediator = ServiceLocator.Get<ITutorialMediator>()!;
        manager.OnTutorialStepStarted += (_, _) =>
            SamplePage.Say(mediator.CurrentSnapData?.CustomTriggerData ?? "");
        manager.OnAllTutorialsComplete += () => SamplePage.Say("Every tutorial is complete.");
        controller.OnLoaderComplete();
        if (manager.IsTutorialsComplete)
            SamplePage.Say("Every tutorial is complete: the buttons are free.");
    }
}
