using Torvenna.Core;

namespace Torvenna.Ship.Core;

/// <summary>Points at the unseen enemies of a ship level.</summary>
public sealed class ThreatPointers : EdgePointers
{
    public required EnemyManager Enemies;

    protected override IReadOnlyList<Component> Candidates => Enemies.Enemies;

    // One that has flown past the ship is out of the turret's reach until it comes round again.
    protected override bool IsThreat(Component enemy) =>
        enemy.Owner.IsActive && enemy.Transform.Position.Z > 0;
}
