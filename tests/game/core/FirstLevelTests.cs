/*
 * Plays the first level of each mechanic to its end on seeds 1 to 20 and checks how many enemies
 * are in play at once. Both tests look up level indexes in a short-lived app, then hand each level
 * and seed to Play, which starts its own app and calls InPlay after each step to keep the highest
 * count.
 */
using Torvenna.Core;
using Torvenna.Playtest;
using PlaneEnemies = Torvenna.Plane.Core.EnemyManager;
using ShipEnemies = Torvenna.Ship.Core.EnemyManager;
using TorpedoTargets = Torvenna.Torpedo.Core.EnemyManager;

namespace Torvenna.Tests.Game;

public sealed class FirstLevelTests
{
    private const int Seeds = 20;

    [Fact]
    public void The_first_level_of_each_mechanic_brings_its_enemies_one_at_a_time()
    {
        var runs =
            from level in FirstOfEachMechanic()
            from seed in Enumerable.Range(1, Seeds)
            select (level, seed);
        var crowds = runs.ToArray()
            .AsParallel()
            .Select(run => (run.level, Crowd: Play(run.level, run.seed).MostAtOnce));

        // Max over the seeds means that one seed with two enemies at once turns a level's 1 into 2
        // and fails the test. The plays run only here, as GroupBy reads the lazy query.
        Assert.Equal(
            FirstOfEachMechanic().ToDictionary(level => level, _ => 1),
            crowds
                .GroupBy(run => run.level)
                .ToDictionary(runs => runs.Key, runs => runs.Max(run => run.Crowd))
        );
    }

    [Fact]
    public void A_newcomer_slow_to_find_each_enemy_meets_the_first_ship_level_one_at_a_time_and_wins()
    {
        var level = FirstShipLevel();
        Assert.All(
            Enumerable
                .Range(1, Seeds)
                .AsParallel()
                .Select(seed => Play(level, seed, () => new ShipNewcomer())),
            run => Assert.Equal((1, LevelOutcome.Won), run)
        );
    }

    private static int FirstShipLevel()
    {
        using var app = TestApp.Start(logFrom: LogLevel.Warning);
        return app.Levels._levels.FindIndex(level => level is LevelShipData);
    }

    private static int[] FirstOfEachMechanic()
    {
        using var app = TestApp.Start(logFrom: LogLevel.Warning);
        // Index comes before DistinctBy, so the numbers are places in the whole rotation: types
        // ship, ship, plane would give 0 and 2.
        return
        [
            .. app
                .Levels._levels.Index()
                .DistinctBy(level => level.Item.GetType())
                .Select(level => level.Index),
        ];
    }

    /// <summary>The most enemies in play at once while the scripted player, or the one given, plays the level to its end.</summary>
    private static (int MostAtOnce, LevelOutcome Outcome) Play(
        int level,
        int seed,
        Func<IPilot>? pilot = null
    )
    {
        using var app = TestApp.Start(level, seed, LogLevel.Warning);
        var run = new LevelRun(app, pilot: pilot?.Invoke());
        var most = 0;
        while (run.Outcome is null)
        {
            run.Step();
            most = Math.Max(most, InPlay());
        }
        return (most, run.Outcome.Value);
    }

    /// <summary>
    /// A missing manager gives null and passes on to the next mechanic, while a count of zero is an
    /// answer and stops there.
    /// </summary>
    private static int InPlay() =>
        Scenes.Find<ShipEnemies>()?.Enemies.Count(enemy => enemy is { Enable: true, Owner.IsActive: true })
        ?? Scenes.Find<PlaneEnemies>()?.Enemies.Count(enemy => enemy.Enable)
        ?? Scenes.Find<TorpedoTargets>()!.Ships.Count(ship => !ship.isDeactivating);
}
