/*
 * Builds the three turrets that Player chooses from, and pairs each with the template of its
 * round. Each builder runs in the same order: Mounted places the model and adds the camera and
 * flashes, a turret component is wired to the parts, Shot makes one clip per barrel, and Armed
 * links the clips into an animator. The turret and the clips refer to each other: the turret's
 * shoot parameter starts a clip, and the clip calls back turret.Shoot. The animator therefore sets
 * the rate of fire, not the turret's own interval.
 */
using Torvenna.Core;
using Torvenna.Ship.Core;

namespace Torvenna.Content;

/// <summary>The three turrets and their bullets. All deal about 75 damage a second, each in its own rhythm.</summary>
internal static class PlayerGuns
{
    /// <summary>Short enough that a gun opens fire the moment that the crosshair crosses an enemy.</summary>
    private const float AimInterval = 0.05f;

    /// <summary>Lifts the shots, which start below the eye, to meet the line of sight about where enemies are.</summary>
    private const float ToeUp = 2;

    private const string Idle = "Idle";

    /// <summary>A little beyond the 60 degrees within which enemies appear.</summary>
    private static readonly Vector2 TurnLimits = new(-64, 64);

    /// <summary>
    /// In degrees. By the sign that ToeUp is applied with, negative is up, so this reads as 42 up
    /// and 8 down.
    /// </summary>
    private static readonly Vector2 TiltLimits = new(-42, 8);
    /// <summary>
    /// Starts at 0.7, so the barrel jumps back with the shot, is furthest back at 15% of the clip,
    /// and ends at 0, so that the next clip finds it at rest.
    /// </summary>
    private static readonly Curve Recoil = new((0, 0.7f), (0.15f, 1), (1, 0));

    /// <summary>
    /// The builders are handed over as delegates, so no gun is built until a template is used.
    /// </summary>
    private static readonly GunByType[] Rows =
    [
        new(PlayerGunType.TwinBofors, new("Twin gun", Twin), Round("Twin gun's round", width: 0.35f)),
        new(PlayerGunType.MachineGun, new("Machine gun", Rotary), Round("Machine gun's round", width: 0.2f)),
        new(PlayerGunType.HeavyGun, new("Heavy gun", Heavy), Round("Heavy gun's shell", width: 0.8f)),
    ];

    /// <summary>
    /// Gives a new list at each call, so a caller can reorder it without touching Rows; the entries
    /// themselves are shared.
    /// </summary>
    public static List<GunByType> All() => [.. Rows];

    private static SceneObject Twin()
    {
        var gun = Mounted(
            TwinGunModel.Build(),
            FleetSkins.TwinGun,
            flashSize: 1.5f,
            (GunSounds.Twin, 0.8f),
            out var view,
            out var flashes
        );
        var turret = new TwinBofors
        {
            _horizontalBase = gun.Base.Transform,
            _verticalBase = gun.Cradle.Transform,
            _VCamera = view,
            _animator = new(),
            _spawners = [.. gun.Muzzles],
            _vfx = [.. flashes],
            _damage = 10,
            _power = 260,
        };
        // One clip for each barrel, and Armed alternates them. A shot every 0.135 seconds at 10
        // damage comes to about 74 a second.
        return Armed(
            gun,
            turret,
            Shot(gun, turret, 0, seconds: 0.135f, kick: 0.07f),
            Shot(gun, turret, 1, seconds: 0.135f, kick: 0.07f)
        );
    }

    private static SceneObject Rotary()
    {
        const float degreesPerShot = 60;
        var gun = Mounted(
            MachineGunModel.Build(),
            FleetSkins.MachineGun,
            flashSize: 1.3f,
            (GunSounds.Rotary, 0.45f),
            out var view,
            out var flashes
        );
        var turret = new MachineGun
        {
            _horizontalBase = gun.Base.Transform,
            _verticalBase = gun.Cradle.Transform,
            _VCamera = view,
            _animator = new(),
            _spawner = gun.Muzzles[0],
            _damage = 5,
            _power = 210,
        };
        // This turret is given no effect to play, unlike the other two, so the clip plays the
        // flash itself. The turn grows with the clip's share, reaching 30 degrees halfway through
        // and 60 at the end.
        var shot = Shot(gun, turret, 0, seconds: 1 / 15f, kick: 0.05f)
            .At(0, flashes[0].Play)
            .Pose(share => gun.Barrels[0].Turned(0, 0, degreesPerShot * share));
        return Armed(gun, turret, shot);
    }

    private static SceneObject Heavy()
    {
        var gun = Mounted(
            HeavyGunModel.Build(),
            FleetSkins.HeavyGun,
            flashSize: 2.8f,
            (GunSounds.Heavy, 0.9f),
            out var view,
            out var flashes
        );
        var turret = new HeavyGun
        {
            _horizontalBase = gun.Base.Transform,
            _verticalBase = gun.Cradle.Transform,
            _VCamera = view,
            _animator = new(),
            _spawner = gun.Muzzles[0],
            _vfx = flashes[0],
            _damage = 40,
            _power = 280,
        };
        // With a single clip the gun repeats Shot 0 while the trigger is held: 40 damage every
        // 0.48 seconds, about 83 a second.
        return Armed(gun, turret, Shot(gun, turret, 0, seconds: 0.48f, kick: 0.5f));
    }

    /// <summary>Puts a gun on the deck in the active skin's paint, with a flash and a report at each muzzle, and the camera behind it.</summary>
    private static GunParts Mounted(
        GunParts gun,
        string skinItem,
        float flashSize,
        (AudioClip[] Takes, float Volume) report,
        out VirtualCamera view,
        out Particles[] flashes
    )
    {
        // Looking down by as much as the crosshair is raised puts the crosshair on the barrel's line.
        var lift =
            ShipHud.CrosshairLift
            / Display.Centre.Y
            * MathF.Tan(ShipScene.FieldOfView / 2 * Maths.DegreesToRadians);
        FleetSkins.Dress(gun.Livery, skinItem);
        view = new VirtualCamera { FieldOfView = ShipScene.FieldOfView };
        gun.Root.At(PlayerShip.GunMount).Scaled(PlayerShip.Scale).OnLayer(GameLayers.Player);
        // Three nested objects keep three motions apart: Eye follows the cradle, Shake takes the
        // jolts, and View holds the fixed downward tilt. GunnerEye rewrites its own local pose
        // every frame, so a jolt or tilt put on Eye itself would be lost. Hanging from the base,
        // the whole chain turns with the gun.
        gun.Base.Add(
            new SceneObject(
                "Eye",
                new GunnerEye { Cradle = gun.Cradle.Transform, Offset = GunFittings.Eye },
                new SceneObject(
                    "Shake",
                    new Shaker(),
                    new SceneObject("View", view).Turned(MathF.Atan(lift) * Maths.RadiansToDegrees, 0, 0)
                )
            )
        );
        // The results keep the order of the muzzles, so flashes[i] belongs to Muzzles[i].
        flashes = Array.ConvertAll(
            gun.Muzzles,
            muzzle =>
                muzzle
                    .Owner.Turned(-ToeUp, 0, 0)
                    .Add(
                        Gunfire
                            .MuzzleFlash(flashSize)
                            .Sounding(report.Takes, volume: report.Volume, priority: 0)
                    )
                    .Require<Particles>()
        );
        return gun;
    }

    /// <summary>
    /// Makes the clip for one shot from one barrel. The same index picks the barrel that slides and
    /// the one passed to Shoot, so the two must agree. Mounted has to run first, because it adds
    /// the Shaker that is looked up here.
    /// </summary>
    private static AnimationClip Shot(GunParts gun, TurretBase turret, int barrel, float seconds, float kick)
    {
        var (slide, shaker) = (gun.Barrels[barrel].Transform, gun.Base.GetInChildren<Shaker>()!);
        // Only Z is replaced at each step, so barrels that sit side by side keep their places. The
        // slide is computed from gun.Recoil rather than added up, so it cannot drift over many
        // shots.
        return new AnimationClip(seconds)
            .At(0, () => turret.Shoot(barrel))
            .At(0, () => shaker.Kick(kick))
            .Pose(
                Recoil,
                share => slide.LocalPosition = slide.LocalPosition with { Z = -gun.Recoil * share }
            );
    }

    /// <summary>Fires the shots in turn. Each plays out, so that no flurry of taps beats the gun's own rate.</summary>
    private static SceneObject Armed(GunParts gun, TurretBase turret, params AnimationClip[] shots)
    {
        (turret._maxMinHorizontal, turret._maxMinVertical, turret._intervalPerShoot) = (
            TurnLimits,
            TiltLimits,
            AimInterval
        );

        // This is the animator that the turret already holds, so the parameter it sets drives the
        // states added here.
        var animator = turret._animator.State(Idle);
        foreach (var (i, shot) in shots.Index())
            animator.State($"Shot {i}", shot);
        // Firing from rest begins with the first barrel, whichever one fired last.
        animator.When(TurretBase.ShootParameter, true, Idle, "Shot 0");
        for (var i = 0; i < shots.Length; i++)
        {
            // A held trigger leads to the next shot, and the remainder wraps the last one round to
            // the first: two clips go 0, 1, 0, while a single clip follows itself. Otherwise the
            // gun returns to Idle. Waiting for the clip's end is what keeps the rate.
            animator
                .When(
                    TurretBase.ShootParameter,
                    true,
                    $"Shot {i}",
                    $"Shot {(i + 1) % shots.Length}",
                    atClipEnd: true
                )
                .After($"Shot {i}", Idle);
        }

        // The turret joins the object only now, with its limits and interval already set.
        return gun.Root.With(animator, turret);
    }

    /// <summary>
    /// Each use of the template makes its own body and trail, wired to its own Bullet. Without
    /// gravity a round keeps to the line of its muzzle, which the toe-up relies on.
    /// </summary>
    private static Template Round(string name, float width) =>
        new(
            name,
            () =>
                new SceneObject(
                    name,
                    new RigidBody { IsProjectile = true, HasGravity = false }.As(out var body),
                    new SphereCollider { Radius = 0.6f },
                    Gunfire.Tracer(width, seconds: 0.13f).As(out var trail),
                    new Torvenna.Core.Bullet { _rigidbody = body, _trail = trail }
                ).OnLayer(GameLayers.Player)
        );
}
