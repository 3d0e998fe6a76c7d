namespace Torvenna.Data.Enemy;

/// <summary>The drifting mine.</summary>
public sealed class MineData : EnemyData
{
    public int count;
    public float radius;
}
