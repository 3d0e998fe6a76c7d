namespace Torvenna.Data.Enemy;

/// <summary>The strafing bomber.</summary>
public sealed class StormShooterData : BomberData
{
    /// <summary>The distance over the water within which it fires.</summary>
    public float attackRange;

    /// <summary>Whether it blows itself up after dropping its bomb.</summary>
    public bool isAutordestruct;
}
