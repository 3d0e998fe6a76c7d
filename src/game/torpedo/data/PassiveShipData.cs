namespace Torvenna.Torpedo.Data;

/// <summary>A target ship.</summary>
public sealed class PassiveShipData : EnemyData;
