using Torvenna.Plane.Core;

namespace Torvenna.Plane.Data;

/// <summary>An enemy and its time, in the shape of a ship level's wave. Levels list <c>PlaneWave</c> instead.</summary>
public sealed class Wave
{
    public required EnemyData enemyData;
    public float timeToSpawn;
}
