using Torvenna.Plane.Core;

namespace Torvenna.Plane.Data;

/// <summary>An enemy aircraft.</summary>
public sealed class PlaneData : EnemyData
{
    /// <summary>Width and height of the rectangle in which it starts.</summary>
    public Vector2 rectSize;
}
