/*
 * Builds a page where three cards, for play, success and failure, share one box with the
 * controller that switches between them. Each card carries a view component marked with its state.
 * WIN, LOSE and RELOAD VIEW go through the LevelDriver to the controller, while the restart and
 * next buttons call the levels service. That service is started by the entry from Counter, and the
 * driver waits for it before it sets the first state, InGame.
 */
using Brenvik.Levels;
using Brenvik.UI;
using Torvenna.Content;

namespace Torvenna.Samples;

/// <summary>The interface's views switched by state over the level counter, as a game's level flow would drive them.</summary>
internal static class ViewStatesScene
{
    public const string Name = "view-states";

    public static IEnumerable<SceneObject> Build()
    {
        var views = new MainUIStatesController();
        var driver = new LevelDriver { Views = views };
        // The texts given here are the ones LevelStrip writes in OnInit while no levels service is
        // bound: the number falls back to 1 and the state is None, so the strip doesn't change at
        // its first refresh.
        var strip = Ui.Pill(
                "Strip",
                Ui.Icon(Icons.Flag, 64),
                Ui.Heading("Level 1", out var level).Sized(300, 80),
                Ui.Badge("None", Theme.Violet, out var state).Sized(300, 70)
            )
            .With(new LevelStrip { Level = level, State = state })
            .Anchored(Anchor.Top, y: 20);

        return
        [
            Startup.Entry([.. Startup.Foundation(), Startup.Service(Counter())]),
            SamplePage.Free(
                Ui.Box(
                        "Views",
                        strip,
                        InGame(driver).Anchored(Anchor.Centre),
                        Complete().Anchored(Anchor.Centre),
                        Failed().Anchored(Anchor.Centre),
                        views,
                        driver
                    )
                    .Stretched()
            ),
        ];
    }

    /// <summary>
    /// The configuration is named by text, and nameof keeps that text in step if SampleLevels is
    /// renamed. The prefix is built from Name, so changing Name also changes where the service
    /// looks for its levels.
    /// </summary>
    private static LevelsService Counter() =>
        new()
        {
            _configClassType = nameof(SampleLevels),
            _loadingMode = LevelsLoadMode.SceneReloadMode,
            _levelPrefix = $"Samples/{Name}",
            _repeatFromLevel = 2,
            _sendAnalytics = false,
        };

    /// <summary>
    /// The driver's methods can be bound straight away, but LevelDriver.Levels is read inside a
    /// lambda: the service may not be bound yet while the page is being built, only by the time of
    /// a press.
    /// </summary>
    private static SceneObject InGame(LevelDriver driver) =>
        View(
            "In game",
            MainUIState.InGame,
            new UIViewState(),
            Ui.Showcase(Icons.Ship, 260),
            Ui.Body("The level is under way. How does it end?"),
            Ui.Row(
                "Ends",
                Ui.Button("WIN", Theme.Positive, driver.Win, Icons.Trophy).Wide(340),
                Ui.Button("LOSE", Theme.Danger, driver.Lose, Icons.Warning).Wide(340)
            ),
            Ui.Row(
                "Again",
                Ui.Button("RESTART", Theme.Secondary, () => LevelDriver.Levels.RestartLevel(), Icons.Refresh)
                    .Wide(340),
                Ui.Button("RELOAD VIEW", Theme.Quiet, driver.Reload).Wide(340)
            )
        );

    /// <summary>
    /// The template is held in a variable so that its enter event can be hooked before the card is
    /// returned.
    /// </summary>
    private static SceneObject Complete()
    {
        var template = new LevelCompleteTemplate { _state = MainUIState.LevelComplete };
        var view = View(
            "Level complete",
            MainUIState.LevelComplete,
            template,
            Ui.Showcase(Icons.Trophy, 260),
            Ui.Title("Level Completed!"),
            Ui.Button("NEXT LEVEL", Theme.Primary, () => LevelDriver.Levels.NextLevel(), Icons.Right)
                .Wide(600)
        );
        template.OnEnterEvent += () => SamplePage.Say("The complete view is entered.");
        return view;
    }

    private static SceneObject Failed() =>
        View(
            "Level failed",
            MainUIState.LevelFailed,
            new UIViewState(),
            Ui.Showcase(Icons.Torpedo, 260),
            Ui.Title("Sunk!"),
            Ui.Button("TRY AGAIN", Theme.Primary, () => LevelDriver.Levels.RestartLevel(), Icons.Refresh)
                .Wide(600)
        );

    /// <summary>
    /// Writes the state onto the view and attaches it to the card, so each call needs a view
    /// instance of its own. The parts arrive as a span, which can't be stored or captured by a
    /// lambda; they are handed to the card at once.
    /// </summary>
    private static SceneObject View(
        string name,
        MainUIState state,
        UIViewState view,
        params ReadOnlySpan<Node?> parts
    )
    {
        view._state = state;
        return Ui.Card(name, parts).Spaced(Theme.Gap).Padded(50).With(view);
    }
}
