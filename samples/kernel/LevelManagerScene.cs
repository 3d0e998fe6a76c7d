/*
 * Steps through five levels with the older level manager, using a row of numbers as the chart in
 * place of real scenes. The buttons ask the manager for a level; it loads through the LevelChart
 * beside it, which colours the flag and calls back after a short delay. The manager's events then
 * lead to Show, which writes the new number and position.
 */
using Brenvik.Levels;
using Brenvik.Services;
using Torvenna.Content;

namespace Torvenna.Samples;

/// <summary>The older level manager on a chart of five levels, which repeats from the third after the last.</summary>
internal sealed class LevelManagerScene : Component
{
    private const int Levels = 5;
    /// <summary>
    /// With five levels, positions run 1 to 5 and then 3, 4, 5, 3 and so on, so level number 6
    /// stands at position 3 and number 9 at 3 again.
    /// </summary>
    private const int RepeatFrom = 3;
    /// <summary>
    /// Two buttons of this width and the gap between them fill the body exactly.
    /// </summary>
    private const float HalfWidth = (SamplePage.BodyWidth - Theme.Gap) / 2;

    public required Label Number;
    public required Label Place;

    private static ILevelsManager Manager => ServiceLocator.Get<ILevelsManager>()!;

    public static IEnumerable<SceneObject> Build()
    {
        // Filled through the out arguments while the row below is built. LevelChart takes its
        // total from this array's length.
        var flags = new Label[Levels];
        var chart = Ui.Row(
                "Chart",
                [.. Enumerable.Range(0, Levels).Select(i => Ui.Headline($"{i + 1}", out flags[i]))]
            )
            .Spaced(60);
        // The labels are null until the sections below assign them, which is done before OnStart
        // runs.
        var scene = new LevelManagerScene { Number = null!, Place = null! };
        return
        [
            Startup.Entry([
                .. Startup.Foundation(),
                new SceneObject(
                    nameof(LevelsManager),
                    new LevelsManager { _repeatFromLevel = RepeatFrom },
                    new LevelChart { Flags = flags }
                ),
            ]),
            SamplePage.List(
                SamplePage.Section(
                    "Level",
                    Ui.Showcase(Icons.Star, 200),
                    Ui.Headline("", out scene.Number),
                    Ui.Body("", out scene.Place)
                ),
                SamplePage.Section(
                    "Chart",
                    chart,
                    Ui.Body(
                        $"After level {Levels} the chart starts again at {RepeatFrom}, and the number goes on."
                    )
                ),
                Ui.Row(
                        "Buttons",
                        Ui.Button("RESTART", Theme.Secondary, () => Manager.RestartLevel(), Icons.Refresh)
                            .Wide(HalfWidth),
                        Ui.Button("NEXT", Theme.Primary, () => Manager.NextLevel(), Icons.Right)
                            .Wide(HalfWidth)
                    )
                    .Spaced(Theme.Gap)
            ),
            new SceneObject("Scene", scene),
        ];
    }

    protected override void OnStart()
    {
        // The cast throws if another kind of ILevelsManager is registered.
        var manager = (LevelsManager)Manager;
        manager.OnLevelStartLoad += () => SamplePage.Say($"Loading level {manager.CurrentLevel}");
        manager.OnLevelCompleteLoad += () =>
        {
            Show();
            SamplePage.Say(
                $"Level {manager.CurrentLevelNumber} is ready. It is saved: restart the sample to see."
            );
        };
        manager._saveData.OnLevelRepeatChanged += () =>
            SamplePage.Say($"Past the last level: back to {RepeatFrom}");
        // Comes after the subscriptions, so that the first load is logged and fills the labels,
        // which are empty until it completes.
        manager.LoadLevel(manager.CurrentLevel);
    }

    private void Show()
    {
        // The number keeps rising, while the position on the next line falls back when the chart
        // repeats.
        Number.Text = $"Level {Manager.CurrentLevelNumber}";
        Place.Text = $"Chart position {Manager.CurrentLevel} of {Manager.TotalLevels}";
    }
}
