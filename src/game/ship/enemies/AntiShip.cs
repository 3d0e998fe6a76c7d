/*
 * Gives the bomber its stick of bombs. The flight in the base class calls DropBomb once per pass;
 * it frees the bombs and moves them to the target one after another, and ResetBombs then hangs
 * them back in their recorded places. Initialize has to record those places before the first drop.
 */
using Torvenna.Core;
using Torvenna.Data.Enemy;

namespace Torvenna.Enemy;

/// <summary>The heavy bomber, which drops a stick of bombs on each pass.</summary>
public sealed class AntiShip : Bomber
{
    private const float SecondsBetweenBombs = 0.2f;
    private const float FallSeconds = 2.7f;

    private static readonly Vector3 BombTarget = new(0, 1.6f, 0);

    public required SceneObject[] _bombs;

    private Vector3[] _bombPositions = [];

    protected override string Explosion => EffectNames.Helicopter;
    protected override Vector3 DropCentre => Vector3.Zero;
    protected override float RespawnSeconds => 3;

    public override void Initialize(EnemyData enemyData)
    {
        base.Initialize(enemyData);
        _bombPositions = [.. _bombs.Select(bomb => bomb.Transform.LocalPosition)];
    }

    public override void Deactivate()
    {
        _bombs[0].SetActive(false);
        base.Deactivate();
    }

    public override void DropBomb()
    {
        var drop = Tweens.Sequence().TiedTo(this).WhenDone(ResetBombs);
        foreach (var (i, bomb) in _bombs.Index())
        {
            Release(bomb);
            // All bombs are released at once, but bomb i starts moving after 0.2 × i seconds. With
            // five, the last arrives at 0.8 + 2.7 = 3.5 seconds, and only then are they reset.
            drop.At(SecondsBetweenBombs * i, bomb.Transform.MoveTo(BombTarget, FallSeconds));
        }
    }

    public void ResetBombs()
    {
        foreach (var (i, bomb) in _bombs.Index())
            Stow(bomb, _bombPositions[i]);
    }
}
