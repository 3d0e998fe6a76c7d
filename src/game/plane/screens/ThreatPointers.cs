using Torvenna.Core;

namespace Torvenna.Plane.Core;

/// <summary>Points at the unseen enemies of a plane level.</summary>
public sealed class ThreatPointers : EdgePointers
{
    public required EnemyManager Enemies;

    /// <summary>An enemy that has come nearer than this z can no longer be caught, and gets no arrow.</summary>
    public float PassedAt;

    protected override IReadOnlyList<Component> Candidates => Enemies.Enemies;

    protected override bool IsThreat(Component enemy) =>
        enemy is EnemyBase { Enable: true } && enemy.Transform.Position.Z > PassedAt;
}
