/*
 * Turns the level's waves into enemies and tracks them until none is left. Initialize creates them
 * all at once, hidden, and one sequence activates each at its own time. A death comes back through
 * EnemyDie, which shortens the list, refreshes the label and raises EnemyDefeated when the list is
 * empty.
 */
using Torvenna.Core;
using Torvenna.Enemy;
using Wave = Torvenna.Core.Wave;

namespace Torvenna.Ship.Core;

/// <summary>Makes the level's enemies, sends each in at its time, and counts those that are left.</summary>
public sealed class EnemyManager : Component
{
    public required Transform _root;
    public float _radiusSpawn;
    public float _rotateAngelDegree;
    public required TextGraphic _enemyLeft;

    private readonly List<EnemyBase> _enemies = [];
    private int _waveCount;

    public event Action? EnemyDefeated;

    /// <summary>Those not yet destroyed, whether or not their time has come.</summary>
    public IReadOnlyList<EnemyBase> Enemies => _enemies;

    public int LastEnemyCount => _enemies.Count;

    /// <summary>
    /// With 10 waves and 7 enemies left, this gives 3.
    /// </summary>
    public int BeatedEnemyCount => _waveCount - _enemies.Count;

    public void Initialize(List<Wave> waves, Camera camera)
    {
        _enemies.Clear();
        _waveCount = waves.Count;
        var schedule = Tweens.Sequence().TiedTo(this);
        foreach (var wave in waves)
        {
            var enemy = wave.enemyData.prefab.Instantiate(_root).Require<EnemyBase>();
            enemy.Owner.PrepareAhead();
            enemy.PreInitialize(wave.enemyData, camera, _radiusSpawn, _rotateAngelDegree);
            enemy.Died += EnemyDie;
            _enemies.Add(enemy);
            schedule.At(wave.timeToSpawn, enemy.Activate);
        }

        ShowCount();
    }

    /// <summary>Hides the enemies that are left, one a frame.</summary>
    public void AllDeactivate() => StartRoutine(Hide([.. _enemies]));

    /// <summary>
    /// Works on a copy of the list, because a death between two frames would change _enemies during
    /// the loop.
    /// </summary>
    private static IEnumerator<Wait> Hide(EnemyBase[] enemies)
    {
        foreach (var enemy in enemies)
        {
            yield return Wait.EndOfFrame;
            enemy.BaseDeactivate();
        }
    }

    private void EnemyDie(EnemyBase enemy)
    {
        // Died can be raised again while the enemy is still enabled, so unsubscribing first keeps
        // one death from being handled twice.
        enemy.Died -= EnemyDie;
        _enemies.Remove(enemy);
        ShowCount();
        if (_enemies.Count == 0)
            EnemyDefeated?.Invoke();
    }

    private void ShowCount() => _enemyLeft.Text = $"{_enemies.Count}";
}
