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
            .Select(run => (run.level, Crowd: MostAtOnce(run.level, run.seed)));

        Assert.Equal(
            FirstOfEachMechanic().ToDictionary(level => level, _ => 1),
            crowds
                .GroupBy(run => run.level)
                .ToDictionary(runs => runs.Key, runs => runs.Max(run => run.Crowd))
        );
    }

    private static int[] FirstOfEachMechanic()
    {
        using var app = TestApp.Start(logFrom: LogLevel.Warning);
        return
        [
            .. app
                .Levels._levels.Index()
                .DistinctBy(level => level.Item.GetType())
                .Select(level => level.Index),
        ];
    }

    /// <summary>The most enemies in play at once while the scripted player plays the level to its end.</summary>
    private static int MostAtOnce(int level, int seed)
    {
        using var app = TestApp.Start(level, seed, LogLevel.Warning);
        var run = new LevelRun(app);
        var most = 0;
        while (run.Outcome is null)
        {
            run.Step();
            most = Math.Max(most, InPlay());
        }
        return most;
    }

    private static int InPlay() =>
        Scenes.Find<ShipEnemies>()?.Enemies.Count(enemy => enemy is { Enable: true, Owner.IsActive: true })
        ?? Scenes.Find<PlaneEnemies>()?.Enemies.Count(enemy => enemy.Enable)
        ?? Scenes.Find<TorpedoTargets>()!.Ships.Count(ship => !ship.isDeactivating);
}
