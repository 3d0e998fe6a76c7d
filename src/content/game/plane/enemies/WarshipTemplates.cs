/*
 * Builds the enemy gunboat and destroyer from a hull model and a scale. Build fits the model with
 * wake, funnel smoke, damage signs and turrets, makes the blast and the BreakUp, and lets
 * TargetFittings.Assemble join them into an inactive enemy. Turret arms each gun of the model, and
 * all of them fire the one Round template.
 */
using Torvenna.Core;
using static Torvenna.Content.EnemyFittings;
using EnemyShip = Torvenna.Plane.Enemy.Ship;

namespace Torvenna.Content;

/// <summary>The enemy ships of the plane mechanic. They are larger than life, to be read from the air.</summary>
internal static class WarshipTemplates
{
    /// <summary>A turret's bullet flies 600 units; this leaves some over for the plane's sliding away.</summary>
    private const float Range = 560;

    /// <summary>It comes quickly into range, lingers where the whole width of its lanes can be reached, and slips below.</summary>
    private static readonly Curve Run = new((0, 0), (0.09f, 0.38f), (0.25f, 0.5f), (0.86f, 0.65f), (1, 1));

    private static readonly Template Round = new(
        "Gunboat's round",
        () =>
            new SceneObject(
                "Round",
                new RigidBody { IsProjectile = true, HasGravity = false }.As(out var body),
                new SphereCollider { Radius = 2 },
                Gunfire.HostileTracer(width: 0.8f, seconds: 0.08f).As(out var trail),
                new Bullet { _rigidbody = body, _trail = trail }
            ).OnLayer(GameLayers.Enemy)
    );

    public static SceneObject Gunboat() => Build(GunboatModel.Build(), scale: 3);

    public static SceneObject Destroyer() => Build(DestroyerModel.Build(), scale: 2.7f);

    private static SceneObject Build(ShipParts model, float scale)
    {
        // Scaled here for the hitbox and the blast, which lie outside the scaled root. The damage
        // signs below use the hull's plain measures, because they inherit the scale.
        var (length, beam) = (model.Hull.Length * scale, model.Hull.Beam * scale);
        // 95 / 8, about 12 units a second; the fire gets half of that in DamageSigns.Build.
        var wind = PlaneScene.Slipstream / 8;
        model.Root.Scaled(scale);
        model.Intact.With(
            new Wake
            {
                Length = length,
                Beam = beam,
                Headway = 34,
                PatchSize = 7,
                IsCarried = true,
            }
        );
        model.Intact.With([.. model.Funnels.Select(mouth => Fires.Funnel(2.6f).At(mouth))]);
        model.Intact.Humming(EngineSounds.Ship, SoundAuthoring.Nearby);
        model.Intact.Add(
            DamageSigns.Build(
                new(model.Hull.OnDeck(0) + Vector3.Up * 3, new(6, 5, model.Hull.Length * 0.7f)),
                model.Hull.OnDeck(4) + Vector3.Up * 3,
                size: 4.5f,
                wind,
                flies: false,
                out var damage
            )
        );

        // Plain Ship would mean the namespace Torvenna.Ship here, hence the alias. The hitbox is
        // 44 high around y = 16, so it reaches from -6 to 38, and is a tenth wider than the hull.
        var ship = new EnemyShip
        {
            _animationCurve = Run,
            _view = model.Intact,
            _hitbox = new BoxCollider { Centre = Vector3.Up * 16, Size = new(beam * 1.1f, 44, length) },
            _rangeAttack = Range,
            _turrets = Array.ConvertAll(model.Turrets, Turret),
            _rigidbodyies = [.. TargetFittings.Pieces(model, fireSize: 5)],
        };

        Explosions
            .Destroyer()
            .Scaled(length * 0.24f)
            .At(0, 8, 0)
            .Blown(PlaneScene.Slipstream / 3)
            .Playing(out var blast);
        blast.Duration = 0.5f;
        // Pieces is a new array of the ship's own bodies, so BreakUp flings the very pieces that
        // the ship holds. With 11 outwards they part at 5.5 to 16.5 units a second, on top of a
        // drift of about 32.
        var breakUp = new BreakUp
        {
            Enemy = ship,
            Pieces = [.. ship._rigidbodyies],
            Blast = blast,
            Outwards = 11,
            Drift = PlaneScene.Slipstream / 3,
            Tumble = 0.55f,
        };
        return TargetFittings.Assemble(ship, model, damage, breakUp);
    }

    /// <summary>
    /// Needs a gun with at least one muzzle; only the first one flashes and serves as spawner.
    /// </summary>
    private static SimpleTurret Turret(GunParts gun)
    {
        var flash = FlashAt(gun.Muzzles[0], size: 3);
        var turret = new SimpleTurret
        {
            _turretBase = gun.Base.Transform,
            _turretGun = gun.Cradle.Transform,
            _spawner = gun.Muzzles[0],
            _projectile = Round,
        };
        turret.Fired += flash.Play;
        // Add hands back the component it was given, which lets ConvertAll collect the turrets for
        // the ship.
        return gun.Root.OnLayer(GameLayers.Enemy).Add(turret);
    }
}
