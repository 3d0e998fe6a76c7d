/*
 * Builds the player's plane in three nested objects, so that movements don't overwrite each other:
 * Player carries the component and the collider, View is flown by FighterStunts, and the model's
 * root sways inside it. Build also connects the events: shots play the flashes, changes of health
 * drive the damage signs and the shaker, and the enemy manager's EnemyDefeated starts the victory
 * roll.
 */
using Torvenna.Core;
using Torvenna.Plane.Core;
using Chrosshair = Torvenna.Plane.Core.Chrosshair;

namespace Torvenna.Content;

/// <summary>The player's plane.</summary>
internal static class PlayerFighter
{
    private const float Scale = 1.75f;
    private const float ShakeDegrees = 0.6f;

    public static SceneObject Build(
        Camera camera,
        Chrosshair crosshair,
        Shaker shaker,
        ShotSplashes sea,
        EnemyManager enemies,
        out Player player
    )
    {
        var model = FighterModel.Build();
        FleetSkins.Dress(model.Livery, FleetSkins.Fighter);
        var body = FighterModel.Bounds;
        // Both guns fire together: one report is enough.
        var flashes = Array.ConvertAll(
            model.Muzzles,
            muzzle =>
                EnemyFittings.FlashAt(
                    muzzle,
                    size: 0.85f,
                    GunSounds.Rotary,
                    volume: muzzle == model.Muzzles[0] ? 0.62f : 0
                )
        );
        model.Root.With([.. model.WingTips.Select(Vapour)]).Humming(EngineSounds.Fighter, volume: 0.2f);
        // Hung under the model and so in its units; View enlarges the signs by 1.75 along with the
        // plane.
        model.Root.Add(
            DamageSigns.Build(
                body,
                source: new(1.3f, 0, 1),
                size: 0.6f,
                PlaneScene.Slipstream / 4,
                flies: true,
                out var damage
            )
        );
        model.Root.Add(Explosions.Helicopter().Scaled(3).Playing(out var blast));
        // The scale sits on View, so the collider on the Player object has to be multiplied by it
        // separately.
        var view = new SceneObject("View", model.Root).Scaled(Scale);

        // The local plane is needed besides player, because C# lets no lambda capture an out
        // parameter.
        var plane = player = new Player
        {
            _chrosshair = crosshair,
            _camera = camera,
            _projectile = new("Fighter's tracer", () => Tracer(sea)),
            _projectileSpawner = model.Muzzles,
            _health = 100,
            _moveBorder = new(280, 26),
            _xSpeed = 85,
            _ySpeed = 22,
            _zRotationBorder = 48,
            _angularSpeed = 20,
            _angularSpeedZ = 2.5f,
            _isShoot = true,
            _damage = 10,
            _bulletSpeed = 620,
            _intervalPerShoot = 0.1f,
        };
        var stunts = new FighterStunts { Player = plane, Blast = blast };
        plane.Fired += () =>
        {
            // The shot fired at the closed gate would leave its flash frozen at the muzzles.
            if (Time.Scale > 0)
                Array.ForEach(flashes, flash => flash.Play());
        };
        plane.HealthChanged += _ =>
        {
            // Once the plane is disabled or the level won, changes of health no longer smoke or
            // shake; FighterStunts then has the model to itself.
            if (!plane.Enable || stunts.HasWon)
                return;

            // Of 100 health, 60 left shows smoke and 30 left shows fire too.
            damage.Show(plane.HealthPercent);
            shaker.Kick(ShakeDegrees);
        };
        // Later calls do no harm: Celebrate returns at once if the plane has already won or is
        // falling.
        enemies.EnemyDefeated += stunts.Celebrate;

        return new SceneObject(
            "Player",
            plane,
            new BoxCollider { Centre = body.Centre * Scale, Size = body.Size * Scale },
            view.With(stunts),
            EnemyFittings.Swaying(model.Root, degrees: 2.5f, seconds: 3.4f)
        ).OnLayer(GameLayers.Player);
    }

    /// <summary>
    /// Blown at the full slipstream, so the vapour streams back as fast as the scenery seems to.
    /// </summary>
    private static SceneObject Vapour(Vector3 wingTip) =>
        new SceneObject("Vapour", Gunfire.Vapour(width: 0.22f, seconds: 0.3f))
            .At(wingTip)
            .Blown(PlaneScene.Slipstream);

    /// <summary>
    /// Gets no collider here, unlike the enemies' rounds; the damage is set on Player instead. All
    /// tracers share the scene's one ShotSplashes.
    /// </summary>
    private static SceneObject Tracer(ShotSplashes sea) =>
        new(
            "Tracer",
            new RigidBody { IsProjectile = true, HasGravity = false },
            Gunfire.Tracer(width: 0.3f, seconds: 0.07f),
            new SplashesDown { Sea = sea }
        );
}
