namespace Torvenna.Plane.Core;

/// <summary>An enemy of the plane mechanic.</summary>
public class EnemyData : DataRecord
{
    public required Template prefab;
    public Quaternion startRotation = Quaternion.Identity;

    /// <summary>Health at the start of every approach.</summary>
    public int health;
}
