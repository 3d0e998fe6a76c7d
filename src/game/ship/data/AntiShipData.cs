namespace Torvenna.Data.Enemy;

/// <summary>The heavy bomber.</summary>
public sealed class AntiShipData : BomberData
{
    public float dropInterval;
}
