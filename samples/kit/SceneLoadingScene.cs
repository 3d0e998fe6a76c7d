/*
 * Takes a visitor between a port and an open sea by three routes: a loading component with a fade,
 * a level loader that goes by scene number, and a direct load without a fade. Build makes the port
 * together with the startup services and the fader; OpenSea makes the sea, which Register must
 * have put in the catalogue before a button can lead there. Each place has a LoadTeller that
 * announces the arrival and listens for the next fade. The Logbook outlives the loads and counts
 * them.
 */
using Brenvik.Components;
using Brenvik.Levels;
using Brenvik.Services;
using Torvenna.Content;

namespace Torvenna.Samples;

/// <summary>Two places, and the fade that covers the way between them.</summary>
internal static class SceneLoadingScene
{
    public const string Name = "scene-loading";
    private const string Sea = $"Samples/{Name}/Open sea";
    /// <summary>
    /// Register adds only the sea, so this path has to match the one under which the port's own
    /// scene is catalogued, or both ways back lead nowhere.
    /// </summary>
    private const string Port = $"Samples/{Name}";

    public static void Register(Catalog catalog) => catalog.AddScene(Sea, OpenSea);

    public static IEnumerable<SceneObject> Build() =>
        [
            Startup.Entry([.. Startup.Foundation(), SceneFader.Build()]),
            .. Logbook.Build(),
            Telling("in port"),
            SamplePage.Free(
                Ui.Showcase(Icons.Anchor, 320).Anchored(Anchor.Top, y: 160),
                Ui.Title("In port").Anchored(Anchor.Top, y: 560),
                Ui.Column("Ways out", Going("SAIL OUT", Icons.Ship, Sea).Wide(700), ByNumber(Sea).Wide(700))
                    .Anchored(Anchor.Bottom, y: 80)
            ),
        ];

    /// <summary>The older level loader: level N is the catalogue's scene number N, loaded without a fade.</summary>
    private static SceneObject ByNumber(string scene)
    {
        // The same loader is captured by the click handler and attached to the button, so it
        // belongs to the scene as a component and not just to the closure.
        var loader = new SimpleSceneLevelLoader();
        return Ui.Button(
                "SAIL OUT AS A LEVEL",
                Theme.Quiet,
                () =>
                {
                    // The number is looked up at the press, not when the button is built, so it
                    // fits the catalogue as it stands then. The message comes before the load,
                    // which replaces this place.
                    var level = Scenes.IndexOf(scene);
                    SamplePage.Say($"Level {level} loads: the scene of that number.");
                    loader.Load(level);
                }
            )
            .With(loader);
    }

    /// <summary>
    /// The elements are evaluated in order: the "Without fade" object assigns direct, which the
    /// button further down uses, so it has to stay ahead of the column.
    /// </summary>
    private static IEnumerable<SceneObject> OpenSea() =>
        [
            Seascape.FromDeck(Skies.Sunset),
            new SceneObject("Camera", new Camera { FieldOfView = 60 }).At(0, 10, 0),
            new SceneObject(
                "Without fade",
                new SceneLoaderBehavior { _sceneToLoad = Port }.As(out var direct)
            ),
            Telling("at sea"),
            SamplePage.OverWorld(
                Ui.Column(
                        "Ways back",
                        Going("RETURN TO PORT", Icons.Home, Port).Wide(700),
                        Ui.Button("RETURN WITHOUT FADE", Theme.Quiet, direct.LoadScene).Wide(700)
                    )
                    .Anchored(Anchor.Bottom, y: 80)
            ),
        ];

    /// <summary>A button whose target on its own object loads one place through the loading service, behind the fade.</summary>
    private static SceneObject Going(string text, Sprite icon, string scene)
    {
        // Each button gets a loader of its own, because the target scene is stored on the
        // component.
        var loader = new SceneLoadingComponent { sceneLoading = scene, fade = true };
        return Ui.Button(text, Theme.Primary, loader.LoadScene, icon).With(loader);
    }

    private static SceneObject Telling(string place) => new("Teller", new LoadTeller { Place = place });

    /// <summary>A log that sails along: it is kept across the loads and counts them, so only the first port makes it.</summary>
    private sealed class Logbook : Component
    {
        public required Label Line;

        private int _arrivals;

        /// <summary>
        /// On a return to port the kept log is found and an empty array is spread into the scene.
        /// Without this test each visit would add another canvas and another counter.
        /// </summary>
        public static SceneObject[] Build() =>
            Scenes.Find<Logbook>() is not null
                ? []
                :
                [
                    Ui.Canvas(
                            "Logbook",
                            5,
                            Ui.Pill("Log", Ui.Icon(Icons.Flag, 48), Ui.Label("", out var line))
                                .Anchored(Anchor.Top, y: 300)
                        )
                        .With(new DontDestroy(), new Logbook { Line = line }),
                ];

        /// <summary>
        /// Scenes outlasts any one log, so the handler is taken off again in OnDestroy; otherwise
        /// the event would go on calling a destroyed log and writing to its label.
        /// </summary>
        protected override void OnCreate() => Scenes.SceneLoaded += Count;

        protected override void OnDestroy() => Scenes.SceneLoaded -= Count;

        /// <summary>
        /// The count is raised before it is printed, so the first load heard shows 1. Until then
        /// the label stays empty.
        /// </summary>
        private void Count(Scene scene) =>
            Line.Text = $"Arrivals in this log, kept across loads: {++_arrivals}";
    }

    /// <summary>Tells where the visitor has arrived, and when the fade to somewhere else begins.</summary>
    private sealed class LoadTeller : Component
    {
        public required string Place;

        private ISceneLoadingHandler? _handler;

        protected override void OnStart()
        {
            SamplePage.Say($"Now {Place}.");
            StartRoutine(Listen());
        }

        /// <summary>
        /// The handler is still null if the teller goes before Listen has found the service, and
        /// then there is nothing to take off. Otherwise the removal matters: a handler that
        /// outlives this place would repeat the message once for each teller that had subscribed.
        /// </summary>
        protected override void OnDestroy() => _handler?.LoadBeginEvent -= Begun;

        /// <summary>
        /// The service may be bound only after this component starts, so the routine waits for the
        /// binding before it asks for the handler.
        /// </summary>
        private IEnumerator<Wait> Listen()
        {
            yield return Wait.Until(() => ServiceLocator.IsBind<ISceneLoadingHandler>());
            _handler = ServiceLocator.Get<ISceneLoadingHandler>();
            _handler?.LoadBeginEvent += Begun;
        }

        private static void Begun() => SamplePage.Say("The fade begins, and the next place loads behind it.");
    }
}
