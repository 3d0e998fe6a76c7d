namespace Torvenna.Torpedo.Enemy;

/// <summary>A ship at anchor. The level is won when all of them have sunk.</summary>
public sealed class PassiveShip : EnemyBase;
