using Torvenna.Core;

namespace Torvenna.Plane.Core;

/// <summary>Makes one enemy for each wave, sends it in at its time, and counts deaths: every enemy comes back.</summary>
public sealed class EnemyManager : Component
{
    private const float JitterSeconds = 0.3f;

    public required Transform root;

    private readonly List<EnemyBase> _enemies = [];
    private int _goalCount;
    private Sequence? _enemyGoSection;

    /// <summary>Raised by the death that meets the goal, and by every later one.</summary>
    public event Action? EnemyDefeated;

    public event Action<int>? EnemyCountChanged;

    /// <summary>All of them, whether in play, down, or yet to come.</summary>
    public IReadOnlyList<EnemyBase> Enemies => _enemies;

    /// <summary>The kills still needed; below zero once the goal is passed.</summary>
    public int EnemyCount { get; private set; }

    public int BeatedEnemyCount => _goalCount - EnemyCount;

    public void Initialize(LevelPlaneData levelPlaneData, Camera camera, Transform target)
    {
        EnemyCount = _goalCount = levelPlaneData.GoalCount;
        _enemyGoSection = Tweens.Sequence().TiedTo(this).Paused();
        foreach (var wave in levelPlaneData.Waves)
        {
            var enemy = wave.enemyData.prefab.Instantiate(root).Require<EnemyBase>();
            enemy.Owner.PrepareAhead();
            enemy.Owner.SetActive(false);
            enemy.Initialize(wave.enemyData, camera, target);
            enemy.Died += EnemyDie;
            _enemies.Add(enemy);
            _enemyGoSection.At(wave.time + Chance.Rules.Range(-JitterSeconds, JitterSeconds), enemy.Activate);
        }
    }

    public void Activate() => _enemyGoSection?.Play();

    private void EnemyDie(EnemyBase enemy)
    {
        EnemyCount--;
        EnemyCountChanged?.Invoke(EnemyCount);
        if (EnemyCount <= 0)
            EnemyDefeated?.Invoke();
    }
}
