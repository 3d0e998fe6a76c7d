/*
 * Plays whole ship levels and checks how they end. The first tests build a ShipLevel, move its
 * clock by set amounts and deal damage directly, then read the screen texts and the result events.
 * The last one hands shipped levels to a scripted LevelRun instead.
 */
using Torvenna.Playtest;
using Torvenna.Ship.Core;

namespace Torvenna.Tests.Ship;

public sealed class ShipMechanicTests
{
    [Fact]
    public void Waves_count_from_the_tap_and_a_win_reports_time_and_health_and_is_final()
    {
        using var level = new ShipLevel(("Mine", 2), ("Bomber", 5), ("Bomber", 5));
        // At 4.9 s only the wave due at 2 s is out. Had the 3 s at the gate counted, the clock
        // would stand at 7.9 and all three would be active.
        level.App.RunFor(4.9);
        Assert.Equal([true, false, false], level.Enemies.Select(enemy => enemy.Owner.IsActive));
        Assert.Equal("3", level.Controller._enemyManager._enemyLeft.Text);

        // This brings the clock to 5.5 s, past the last wave, and the win is reported as 5 whole
        // seconds.
        level.App.RunFor(0.6);
        level.Player.TakeDamage(level.Player._startHealthPoint / 2);
        Array.ForEach(level.Enemies, ShipLevel.Kill);
        // Comes after the last kill, so it must neither sink the ship nor lower the reported 50
        // percent.
        level.Player.TakeDamage(1000);
        level.App.RunFor(1.9);
        Assert.False(level.App.Shows("Completed!"));

        level.App.RunFor(1);
        Assert.True(level.App.Shows("Level 1 Completed!"));
        Assert.False(level.App.Shows("RESTART"));
        Assert.Equal(
            [("lvl:0:completed:ship:play_time", 5), ("lvl:0:completed:ship:last_health_percent", 50)],
            level.App.ResultEvents()
        );
    }

    [Fact]
    public void Two_deadly_hits_sink_the_ship_once_and_a_restart_begins_afresh()
    {
        using var level = new ShipLevel(("Bomber", 0), ("Helicopter", 0), ("Destroyer", 0));
        level.App.RunFor(1);
        ShipLevel.Kill(level.Enemies[0]);

        level.Player.TakeDamage(1000);
        // Lands before another frame has run, so it finds a ship that is already dead and must not
        // log or report a second loss.
        level.Player.TakeDamage(1);
        level.App.RunFor(3);

        Assert.Single(level.App.Logged, entry => entry.Message == "Die");
        Assert.Equal([("lvl:0:failed:ship:beated", 1)], level.App.ResultEvents());
        Assert.All(level.Enemies[1..], enemy => Assert.False(enemy.Owner.IsActive));
        Assert.True(level.Player._animatorShip.Transform.Position.Y < 0);

        level.App.Click("RESTART");
        level.App.RunUntil(() => level.App.IsAtGate);
        Assert.Equal(1, Scenes.Find<Player>()!.Health.HealthPercent);
        Assert.True(level.App.Shows("LEVEL 1"));
        Assert.False(level.App.Shows("RESTART"));
    }

    [Fact]
    public void An_immortal_ship_burns_but_loses_no_health()
    {
        using var level = new ShipLevel(("Bomber", 0));
        SettingData.Current.Immortality = true;

        // Waiting for a hit effect proves that the ship was struck. Without it, zero damage could
        // just mean that nothing had reached it.
        level.App.RunUntil(() => level.Player.leftHit.IsPlaying || level.Player.rightHit.IsPlaying);

        Assert.Equal(0, level.DamageTaken);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(6)]
    [InlineData(9)]
    public void A_shipped_level_is_won_by_playing_and_lost_by_idling(int index)
    {
        // Idling must lose the same level, which shows that the win comes from playing.
        foreach (var (idle, outcome) in new[] { (false, LevelOutcome.Won), (true, LevelOutcome.Lost) })
        {
            using var app = TestApp.Start(index, logFrom: LogLevel.Warning);
            Assert.Equal(outcome, new LevelRun(app, idle).PlayToEnd());
        }
    }
}
