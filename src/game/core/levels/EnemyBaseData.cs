namespace Torvenna.Core;

/// <summary>An enemy's template and starting pose, apart from any mechanic.</summary>
public sealed class EnemyBaseData : DataRecord
{
    public required Template prefab;
    public Vector3 startPosition;
    public Quaternion startRotation = Quaternion.Identity;
}
