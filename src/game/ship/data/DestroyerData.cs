namespace Torvenna.Data.Enemy;

/// <summary>The enemy warship.</summary>
public sealed class DestroyerData : EnemyData
{
    public Vector3 endPosition;
}
