namespace Torvenna.Data.Enemy;

/// <summary>What the records of the two bombers share.</summary>
public abstract class BomberData : EnemyData
{
    /// <summary>Smoke shows from this health down to <see cref="fireBorder"/>; fire at any other.</summary>
    public int smokeBorder;

    public int fireBorder;

    /// <summary>The distance from the ship at which the bombs are dropped.</summary>
    public float bombDropRadius;
}
