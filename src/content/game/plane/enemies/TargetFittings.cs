using Torvenna.Core;
using Torvenna.Plane.Core;

namespace Torvenna.Content;

/// <summary>What the plane mechanic's aircraft and ships are both fitted out with.</summary>
internal static class TargetFittings
{
    private const int BurningPieces = 2;

    /// <summary>Gives the wreck's pieces their bodies, and sets the largest alight.</summary>
    public static RigidBody[] Pieces(BreakableParts model, float fireSize)
    {
        foreach (
            var piece in model.Pieces.OrderByDescending(piece => piece.Size.Length()).Take(BurningPieces)
        )
            piece.Object.Add(
                Fires.Fire(fireSize, atOnce: true).With(Fires.Smoke(1.1f, atOnce: true), new DousedAtSea())
            );
        return Array.ConvertAll(model.Pieces, piece => piece.Object.Add(new RigidBody()));
    }

    /// <summary>Puts an enemy together, hidden until its wave.</summary>
    public static SceneObject Assemble(
        EnemyBase enemy,
        BreakableParts model,
        DamageSigns damage,
        BreakUp breakUp
    )
    {
        var glow = model.Intact.Add(new HitGlow());
        enemy.HealthChanged += _ =>
        {
            damage.Show(enemy.HealthPercent);
            glow.Show(enemy.HealthPercent);
        };
        return new SceneObject("Enemy", enemy, enemy._hitbox, breakUp, model.Root, breakUp.Blast.Owner)
            .OnLayer(GameLayers.Enemy)
            .Inactive();
    }
}
