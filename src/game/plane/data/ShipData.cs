using Torvenna.Plane.Core;

namespace Torvenna.Plane.Data;

/// <summary>An enemy gunboat.</summary>
public sealed class ShipData : EnemyData
{
    /// <summary>Damage of each turret bullet.</summary>
    public int damage;
}
