using Torvenna.Core;
using Torvenna.Creative;

namespace Torvenna.Content;

/// <summary>What the ship mechanic's enemies are fitted out with.</summary>
internal static class EnemyFittings
{
    /// <summary>Shots pass a little under the crosshair, so a hit box reaches this far beyond its model.</summary>
    private const float Leeway = 3;

    /// <summary>The root of an enemy, with its health and its mark for the minimap.</summary>
    public static SceneObject Root(string name, Sprite mark, out Health health, out WorldSprite icon) =>
        new SceneObject(
            name,
            health = new Health(),
            new SceneObject("Icon", icon = new WorldSprite { Sprite = mark, Enabled = false })
        ).OnLayer(GameLayers.Enemy);

    public static BoxCollider HitBox(BreakableParts model)
    {
        var box = model.Bounds.Transformed(model.Root.Transform.ToWorld);
        return new()
        {
            Centre = box.Centre + Vector3.Down * Leeway / 2,
            Size = box.Size + new Vector3(0, 2 * Leeway, 0),
        };
    }

    /// <summary>Makes the wreck's pieces ready to fall. Their colliders are small, so as not to shield the living.</summary>
    public static RigidBody[] LoosePieces(BreakableParts model)
    {
        const int burningPieces = 2;
        model.Wreck.SetActive(true);
        foreach (
            var piece in model.Pieces.OrderByDescending(piece => piece.Size.Length()).Take(burningPieces)
        )
            piece.Object.Add(
                Fires.Fire(1.8f, atOnce: true).With(Fires.Smoke(1.2f, atOnce: true), new DousedAtSea())
            );

        return
        [
            .. model.Pieces.Select(
                (piece, i) =>
                    piece
                        .Object.Inactive()
                        .With(new SphereCollider { Radius = 0.7f }, new ShattersOnDeck())
                        .Add(new RigidBody { Mass = 1 + i % 3 * 0.5f })
            ),
        ];
    }

    /// <summary>Keeps an aircraft banking gently from side to side.</summary>
    public static Animator Swaying(SceneObject view, float degrees, float seconds) =>
        new Animator().State(
            "Sway",
            new AnimationClip(seconds, loops: true).Pose(share =>
                view.Turned(0, 0, degrees * float.CosPi(2 * share))
            )
        );

    public static SceneObject Bomb(Vector3 rack, int damage) =>
        new SceneObject(
            "Bomb",
            BombModel.Build().Turned(25, 0, 0).Scaled(0.8f),
            Gunfire.Vapour(),
            new SphereCollider { Radius = BombModel.Radius },
            new Bomb { damage = damage }
        )
            .At(rack)
            .OnLayer(GameLayers.Enemy)
            .Inactive();

    /// <summary>A projectile that hurts whatever it passes through.</summary>
    public static SceneObject Shell(int damage, float width) =>
        Tracer(width)
            .With(
                new SphereCollider { Radius = ShellModel.Radius, IsTrigger = true },
                new Ship.Core.Bullet { _damage = damage, isEnemy = true }
            );

    /// <summary>A projectile that is only there to be seen.</summary>
    public static SceneObject Tracer(float width) =>
        new SceneObject(
            "Tracer",
            new RigidBody { IsProjectile = true, HasGravity = false },
            Gunfire.HostileTracer(width)
        ).OnLayer(GameLayers.Enemy);

    /// <param name="report">Left out, it is the rattle of an enemy's gun.</param>
    public static Particles FlashAt(
        Transform muzzle,
        float size,
        AudioClip[]? report = null,
        float volume = 0.6f
    ) =>
        muzzle
            .Owner.Add(
                Gunfire.MuzzleFlash(size).Sounding(report ?? GunSounds.Hostile, SoundAuthoring.Nearby, volume)
            )
            .Require<Particles>();
}
