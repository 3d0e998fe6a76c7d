namespace Torvenna.Torpedo.Data;

/// <summary>A moored mine.</summary>
public sealed class MineData : EnemyData;
