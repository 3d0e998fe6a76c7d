/*
 * Turns the waves a test passes into a level record, puts it in the catalog under Levels/Ship1,
 * starts the app on it and taps through the gate. The controller and enemies are looked up before
 * that tap, so tests can reach waves that have not come out yet. Disposing the level disposes the
 * app it started.
 */
using Torvenna.Content;
using Torvenna.Core;
using Torvenna.Enemy;
using Torvenna.Ship.Core;

namespace Torvenna.Tests.Ship;

/// <summary>The real ship scene with waves of a test's choosing, just after its gate was tapped.</summary>
internal sealed class ShipLevel : IDisposable
{
    public ShipLevel(params (string Enemy, int Seconds)[] waves)
        : this(PlayerGunType.TwinBofors, seed: 1, waves) { }

    public ShipLevel(PlayerGunType gun, int seed, params (string Enemy, int Seconds)[] waves)
    {
        var rows = waves.Select(wave =>
            $$"""{ "enemyData": "Enemies/Ship/{{wave.Enemy}}", "timeToSpawn": {{wave.Seconds}} }"""
        );
        var record = $$"""{ "PlayerGun": "{{gun}}", "Waves": [{{string.Join(',', rows)}}] }""";
        App = TestApp.Start(GameContent.Catalog().AddRecord<LevelShipData>("Levels/Ship1", record), seed);
        Controller = Scenes.Find<GameController>()!;
        // Copied to an array, so an index keeps naming the same enemy whatever later happens to
        // the manager's collection.
        Enemies = [.. Controller._enemyManager.Enemies];

        // Time spent at the gate must count for nothing.
        App.RunFor(3);
        App.Tap(Display.Centre);
    }

    public TestApp App { get; }
    public GameController Controller { get; }
    public EnemyBase[] Enemies { get; }
    public Player Player => Controller._player;
    public int DamageTaken => Player._startHealthPoint - Player.Health.Value;

    /// <summary>
    /// Deals exactly the health that is left, so an enemy on 30 takes 30.
    /// </summary>
    public static void Kill(EnemyBase enemy) => enemy.TakeDamage(enemy._health.Value);

    public void Dispose() => App.Dispose();
}
