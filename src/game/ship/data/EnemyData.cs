namespace Torvenna.Data.Enemy;

/// <summary>An enemy of the ship mechanic.</summary>
public class EnemyData : DataRecord
{
    public required Template prefab;

    /// <summary>Only its height is used.</summary>
    public Vector3 startPosition;

    public Quaternion startRotation = Quaternion.Identity;

    /// <summary>Units a second; for a helicopter, radians a second.</summary>
    public float speed;

    /// <summary>Of a helicopter's shot or a mine's contact. Bombs and shells carry their own.</summary>
    public int damage;

    public int health;
}
