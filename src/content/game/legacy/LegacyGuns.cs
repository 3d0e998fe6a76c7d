using Torvenna.Core;
using Torvenna.Turret;

namespace Torvenna.Content;

/// <summary>The three guns of the earlier turret, each with its two views: one behind the barrel, one at rest.</summary>
public static class LegacyGuns
{
    /// <summary>How far over the water from the ship a target may be.</summary>
    private const float Range = 900;

    /// <summary>
    /// Close behind the gun, from its foot. It does not turn with the gun: the crosshair would move the aim point
    /// along with it, and the gun would chase it for ever.
    /// </summary>
    private static readonly Vector3 GunnerEye = new(0, 5.5f, -8);

    /// <summary>Higher up and further back.</summary>
    private static readonly Vector3 RestEye = new(0, 9, -13);

    /// <summary>A tracer that is only there to be seen: these turrets' damage follows the aim ray.</summary>
    public static readonly Template Round = new(
        "Turret's tracer",
        () =>
            new SceneObject(
                "Tracer",
                new RigidBody { IsProjectile = true, HasGravity = false },
                Gunfire.Tracer(width: 0.5f)
            ).OnLayer(GameLayers.Player)
    );

    public static SceneObject Antiaircraft()
    {
        var mount = new Mount(TwinGunModel.Build());
        return mount.Holding(
            new Antiairgun
            {
                _dynamicVirtualCamera = mount.Follow,
                _pasiveVirtualCamera = mount.Rest,
                _verticalBase = mount.Gun.Cradle.Transform,
                _horizontalBase = mount.Gun.Base.Transform,
                _shootAnimator = mount.Animator,
                _projectileSpawner = mount.Gun.Muzzles,
                _rotatorY = mount.Wheel("Traverse wheel"),
                _rotatorX = mount.Wheel("Elevation wheel"),
                _shield = mount.Shield,
                _forwardMulipliyer = 0.4f,
                bulletSpeed = 650,
                intervalPerShoot = 0.35f,
                damage = 14,
            }
        );
    }

    public static SceneObject Cannon()
    {
        var mount = new Mount(HeavyGunModel.Build());
        return mount.Holding(
            new Cannon
            {
                _dynamicVirtualCamera = mount.Follow,
                _pasiveVirtualCamera = mount.Rest,
                _verticalBase = mount.Gun.Cradle.Transform,
                _horizontalBase = mount.Gun.Base.Transform,
                _shootAnimator = mount.Animator,
                _projectileSpawner = mount.Gun.Muzzles,
                _forwardMulipliyer = 0.2f,
                _bulletSpeed = 420,
                intervalPerShoot = 1.1f,
                damage = 50,
            }
        );
    }

    public static SceneObject MiniGun()
    {
        var mount = new Mount(MachineGunModel.Build());
        return mount.Holding(
            new MiniGun
            {
                _dynamicVirtualCamera = mount.Follow,
                _pasiveVirtualCamera = mount.Rest,
                _verticalBase = mount.Gun.Cradle.Transform,
                _horizontalBase = mount.Gun.Base.Transform,
                _shootAnimator = mount.Animator,
                _projectileSpawner = mount.Gun.Muzzles,
                _forwardMulipliyer = 1,
                bulletSpeed = 800,
                intervalPerShoot = 0.12f,
                damage = 5,
            }
        );
    }

    /// <summary>A gun on the warship's mount, with what every one of the three needs around it.</summary>
    private sealed class Mount
    {
        public Mount(GunParts gun)
        {
            Gun = gun;
            Flashes =
            [
                .. gun.Muzzles.Select(muzzle =>
                    muzzle.Owner.Add(Gunfire.MuzzleFlash(1.5f)).Require<Particles>()
                ),
            ];
        }

        public GunParts Gun { get; }
        public VirtualCamera Follow { get; } = new() { Priority = 10, FieldOfView = 52 };
        public VirtualCamera Rest { get; } = new() { Priority = 11, FieldOfView = 64 };
        public Animator Animator { get; } = new();
        public Particles[] Flashes { get; }

        /// <summary>Pulses the gun's guard at each shot of the anti-aircraft gun.</summary>
        public Animator Shield { get; } = new() { Enabled = false };

        /// <summary>A wheel of the gun's own, which the gunner would crank as the gun swings.</summary>
        public Transform Wheel(string name) => Gun.Cradle.Add(new SceneObject(name)).Transform;

        public SceneObject Holding(TurretBaseOld turret)
        {
            turret._vfx = Flashes;
            turret.maxMin = new(-70, 70);
            (turret.MinVerticalAngle, turret.MaxVerticalAngle) = (-40, 6);
            (turret.rotationYSpeed, turret.rotationXSpeed) = (70, 50);
            turret.range = Range;
            return new SceneObject(
                Gun.Root.Name,
                Gun.Root,
                new SceneObject("Follow", Follow).At(GunnerEye).Turned(3, 0, 0),
                new SceneObject("Rest", Rest).At(RestEye).Turned(9, 0, 0),
                new SceneObject("Animators", Animator, Shield),
                turret
            ).At(WarshipModel.GunMount);
        }
    }
}
