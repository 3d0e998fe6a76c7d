using Torvenna.Plane.Core;

namespace Torvenna.Core;

/// <summary>One enemy of a plane level, and when it first comes into play.</summary>
public sealed class PlaneWave
{
    /// <summary>Seconds after the gate opens.</summary>
    public float time;

    public required EnemyData enemyData;
}
