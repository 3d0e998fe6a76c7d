using Torvenna.Playtest;

namespace Torvenna.Tests.Game;

public sealed class RotationTests
{
    /// <summary>The scripted player wins each level on 19 seeds in 20 or more; a person would just try again.</summary>
    private const int SpareTries = 2;

    [Fact]
    public void The_scripted_player_goes_round_the_whole_rotation_through_a_loss_and_a_restart()
    {
        using var app = TestApp.Start();
        var expected = new List<string>();

        Assert.Equal(LevelOutcome.Lost, new LevelRun(app, idle: true).PlayToEnd());
        expected.Add(ResultOf(level: 0, LevelOutcome.Lost));
        Restart(app);
        Assert.Equal(0, app.Levels.CurrentLevelIndex);

        var spare = SpareTries;
        for (var level = 0; level < app.Levels._levels.Count; level++)
        {
            var outcome = new LevelRun(app).PlayToEnd();
            for (; outcome == LevelOutcome.Lost && spare > 0; spare--)
            {
                expected.Add(ResultOf(level, outcome));
                Restart(app);
                outcome = new LevelRun(app).PlayToEnd();
            }
            Assert.Equal(LevelOutcome.Won, outcome);
            expected.Add(ResultOf(level, outcome));
            app.Click("NEXT");
            app.RunUntil(() => app.IsAtGate, withinSeconds: 60);
        }

        Assert.Equal(0, app.Levels.CurrentLevelIndex);
        // Each result sends an event for each of its measures, all named after the level, the outcome and the mechanic.
        Assert.Equal(
            Collapsed(expected),
            Collapsed(app.ResultEvents().Select(sent => sent.Name[..sent.Name.LastIndexOf(':')]))
        );
    }

    private static void Restart(TestApp app)
    {
        app.Click("RESTART");
        app.RunUntil(() => app.IsAtGate);
    }

    /// <summary>As the result events name it, in the spelling that dashboards know.</summary>
    private static string ResultOf(int level, LevelOutcome outcome)
    {
        var mechanic = Scenes.Active.Name == "Torpedo" ? "sumbarine" : Scenes.Active.Name.ToLowerInvariant();
        return $"lvl:{level}:{(outcome == LevelOutcome.Won ? "completed" : "failed")}:{mechanic}";
    }

    private static List<string> Collapsed(IEnumerable<string> names) =>
        names.Aggregate(
            new List<string>(),
            (kept, name) => kept is [.., var last] && last == name ? kept : [.. kept, name]
        );
}
