namespace Torvenna.Data.Enemy;

/// <summary>The gunship.</summary>
public sealed class HelicopterData : EnemyData
{
    /// <summary>How many times a second its tracer covers the distance to the ship.</summary>
    public float bulletSpeed;

    public bool side;
}
