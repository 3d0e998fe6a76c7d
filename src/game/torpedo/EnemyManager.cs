/*
 * Builds a torpedo level and watches for its end. Initialize empties both lists, then Spawn places
 * each ship, lays its share of mines around it and subscribes to its death. EnemyDie takes the
 * dead ship off the list and raises EnemyDefeated once none is left. Mines are not subscribed to,
 * so blowing them up does not bring the end nearer.
 */
using Torvenna.Core;
using Torvenna.Torpedo.Data;
using Torvenna.Torpedo.Enemy;

namespace Torvenna.Torpedo.Core;

/// <summary>Lays out the ships, one behind the other and each ringed by mines, and tells when the last has sunk.</summary>
public sealed class EnemyManager : Component
{
    public required Transform root;
    public required Camera _camera;

    private const float OpenWater = 100;
    private const float stepZ = 130;
    private const float ScreenMargin = 300;
    private const float NearestMine = 20;
    private const float FarthestMine = 40;

    private readonly List<EnemyBase> _enemies = [];
    private readonly List<Mine> _mines = [];

    public event Action? EnemyDefeated;

    /// <summary>The ships still afloat, nearest first.</summary>
    public IReadOnlyList<EnemyBase> Ships => _enemies;

    /// <summary>Every mine that was laid, also those that have blown up since.</summary>
    public IReadOnlyList<Mine> Mines => _mines;

    public void Initialize(LevelTorpedoData levelTorpedoData)
    {
        _enemies.Clear();
        _mines.Clear();
        Spawn(levelTorpedoData.MineData, levelTorpedoData.Enemies, levelTorpedoData.mineCount);
    }

    private void Spawn(MineData mineData, List<EnemyData> enemies, int mineCount)
    {
        // Rounded up so that no mine is left over, while the loop's check of the total cuts the
        // last shares: 7 mines for 3 ships fall as 3, 3 and 1. The cast avoids integer division,
        // which would drop the fraction first.
        var countOnShip = MathF.Ceiling((float)mineCount / enemies.Count);
        foreach (var (index, data) in enemies.Index())
        {
            // The first ship gets depth 100 + 130 = 230 and the second 360, which keeps the list
            // in order of distance.
            var position = GetRandomPositionByZ(OpenWater + (index + 1) * stepZ);
            var heading = Quaternion.Euler(0, Chance.Rules.Range(0f, 180f), 0);
            var ship = data.prefab.Instantiate(position, heading, root).Require<EnemyBase>();
            ship.Owner.PrepareAhead();
            for (var laid = 0; laid < countOnShip && _mines.Count < mineCount; laid++)
                _mines.Add(LayMine(mineData, around: position));

            ship.Died += EnemyDie;
            _enemies.Add(ship);
        }
    }

    private Mine LayMine(MineData data, Vector3 around)
    {
        // A random angle and a radius of 20 to 40 put the mine on a flat ring, never on the ship's
        // own position.
        var (sin, cos) = MathF.SinCos(Chance.Rules.Range(0f, 360f) * Maths.DegreesToRadians);
        var offset = new Vector3(cos, 0, sin) * Chance.Rules.Range(NearestMine, FarthestMine);
        return data.prefab.Instantiate(around + offset, Quaternion.Identity, root).Require<Mine>();
    }

    private Vector3 GetRandomPositionByZ(float positionZ)
    {
        var x = Chance.Rules.Range(ScreenMargin, Display.Width - ScreenMargin);
        // The height is zeroed after the conversion, so ships start at Y 0 wherever the screen
        // point lands.
        return _camera.ScreenToWorld(new(x, 0, positionZ)) with { Y = 0 };
    }

    private void EnemyDie(EnemyBase enemy)
    {
        enemy.Died -= EnemyDie;
        _enemies.Remove(enemy);
        if (_enemies.Count == 0)
            EnemyDefeated?.Invoke();
    }
}
