using Torvenna.Data.Enemy;

namespace Torvenna.Core;

/// <summary>One enemy of a ship level, and when it comes.</summary>
public sealed class Wave
{
    public required EnemyData enemyData;

    /// <summary>Seconds after the gate opens.</summary>
    public float timeToSpawn;

    public float spawnRadius;
}
