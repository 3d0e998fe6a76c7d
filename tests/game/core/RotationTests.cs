using Torvenna.Playtest;

namespace Torvenna.Tests.Game;

public sealed class RotationTests
{
    [Fact]
    public void The_scripted_player_goes_round_the_whole_rotation_through_a_loss_and_a_restart()
    {
        using var app = TestApp.Start();
        var count = app.Levels._levels.Count;

        Assert.Equal(LevelOutcome.Lost, new LevelRun(app, idle: true).PlayToEnd());
        app.Click("RESTART");
        app.RunUntil(() => app.IsAtGate);
        Assert.Equal(0, app.Levels.CurrentLevelIndex);

        // As the events name them, in the spelling that dashboards know.
        var mechanics = new List<string>();
        for (var level = 0; level < count; level++)
        {
            mechanics.Add(
                Scenes.Active.Name == "Torpedo" ? "sumbarine" : Scenes.Active.Name.ToLowerInvariant()
            );
            Assert.Equal(LevelOutcome.Won, new LevelRun(app).PlayToEnd());
            app.Click("NEXT");
            app.RunUntil(() => app.IsAtGate, withinSeconds: 60);
        }

        Assert.Equal(0, app.Levels.CurrentLevelIndex);
        // Each result sends one event for each of its measures, all under the level's number and outcome.
        var results = app.ResultEvents().Select(sent => sent.Name[..sent.Name.LastIndexOf(':')]).Distinct();
        Assert.Equal(
            [
                $"lvl:0:failed:{mechanics[0]}",
                .. mechanics.Select((mechanic, level) => $"lvl:{level}:completed:{mechanic}"),
            ],
            results
        );
    }
}
