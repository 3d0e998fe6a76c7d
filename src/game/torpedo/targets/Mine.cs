namespace Torvenna.Torpedo.Enemy;

/// <summary>A moored mine. A torpedo that strikes one counts as a miss.</summary>
public sealed class Mine : EnemyBase;
