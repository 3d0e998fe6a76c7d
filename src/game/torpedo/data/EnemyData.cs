namespace Torvenna.Torpedo.Data;

/// <summary>Something that a torpedo can strike.</summary>
public class EnemyData : DataRecord
{
    public required Template prefab;
    public Vector3 startPosition;
    public Quaternion startRotation = Quaternion.Identity;
}
