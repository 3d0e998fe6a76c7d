/*
 * Lays out one scene in which several small mechanics run side by side, each on its own object.
 * Build creates the gun, boat and enemy turret first, because their parts are needed by components
 * elsewhere in the list. The enemy turret's SimpleTurret is also handed to a test component on the
 * buoy, and the map camera follows the boat. Both turret components fire the same Round template.
 */
using Torvenna.Core;
using Torvenna.Testing;

namespace Torvenna.Content;

/// <summary>
/// The rig on which the mechanics were tried out: a gun turned by the drag, a boat driven by the keys with a map
/// camera above it, an automatic turret firing at a target buoy, a lighthouse with a flickering, turning lamp.
/// </summary>
public static class TestRigScene
{
    /// <summary>
    /// With the map camera's 50 degree field of view, looking straight down from here takes in
    /// about 131 units of sea from top to bottom: 2 * 140 * tan(25).
    /// </summary>
    private const float MapHeight = 140;

    /// <summary>The map's corner of the screen, as parts of its width and height.</summary>
    private static readonly Rect MapView = new(0.62f, 0.17f, 0.34f, 0.19f);

    /// <summary>
    /// Shared by the enemy turret and the buoy's test component. Each use builds a separate body
    /// and trail, so rounds in flight do not share state.
    /// </summary>
    private static readonly Template Round = new(
        "Test round",
        () =>
            new SceneObject(
                "Round",
                new RigidBody { IsProjectile = true, HasGravity = false }.As(out var body),
                new SphereCollider { Radius = 0.6f },
                Gunfire.HostileTracer(width: 0.6f, seconds: 0.1f).As(out var trail),
                new Bullet { _rigidbody = body, _trail = trail }
            ).OnLayer(GameLayers.Enemy)
    );

    /// <summary>
    /// The list is built in full during the call, not as it is enumerated, and each call makes a
    /// new set of objects.
    /// </summary>
    public static IEnumerable<SceneObject> Build()
    {
        var gun = TwinGunModel.Build();
        var boat = GunboatModel.Build().Root;
        // It gets its place and scale here, so its root goes into the list below without a further
        // At.
        var enemy = DeckTurretModel.Build(new(-46, 1, 150), scale: 1.4f);
        // The order of the elements matters, as they are evaluated from top to bottom: the boat
        // must come before the map camera that takes its transform, and the probe before the
        // animation that calls it. MapView is used twice, as shares of the screen for the camera's
        // viewport and multiplied up to the display's size for the frame, so changing it moves
        // both together.
        return
        [
            Seascape.FromDeck(Skies.Sunset),
            EffectPool.Build(),
            new SceneObject("Camera", new Camera { FieldOfView = 62, FarClip = 1400 })
                .At(WarshipModel.GunMount + new Vector3(0, 8.5f, -13))
                .Turned(6, 0, 0),
            new SceneObject(
                "Warship",
                WarshipModel.Build(),
                gun.Root.At(WarshipModel.GunMount),
                new TestTurret
                {
                    sensitive = 12,
                    horz = gun.Base.Transform,
                    vert = gun.Cradle.Transform,
                }
            ),
            new SceneObject("Boat", boat, new Movement { speed = 14, rotateSpeed = 40 })
                .At(30, 0, 120)
                .As(out var driven),
            new SceneObject(
                "Map camera",
                new Camera
                {
                    FieldOfView = 50,
                    Viewport = MapView,
                    Order = 1,
                },
                new Minimap { player = driven.Transform }
            ).At(0, MapHeight, 0),
            new SceneObject(
                "Target buoy",
                MineModel.Build(),
                new SphereCollider { Radius = 2.5f },
                new TestEventsOnAnimation().As(out var probe),
                Bobbing(probe),
                new TestSimpleTurret { _st = Armed(enemy), _projectile = Round }
            ).At(-10, 0, 140),
            enemy.Root,
            new SceneObject(
                "Lighthouse",
                LighthouseModel.Build(),
                new SceneObject(
                    "Lamp",
                    new Light { Color = Color.Hex(0xffc870), Range = 60 },
                    new LightControl(),
                    new RotationTransform { rotationVector = new(0, 1, 0), speed = 3 }
                ).At(0, 34, 0)
            ).At(120, 0, 420),
            new SceneObject("Mover", new MoverTest()),
            Ui.Canvas(
                "Map frame",
                Hud.Order,
                Ui.Picture(Panels.Frame)
                    .Sized(MapView.Width * Display.Width, MapView.Height * Display.Height)
                    .Anchored(Anchor.BottomLeft, MapView.X * Display.Width, MapView.Y * Display.Height)
            ),
        ];
    }

    /// <summary>
    /// Adds a SimpleTurret to the gun's root and returns it, so that the buoy's component can hold
    /// the same instance. Call it once for each gun, since every call adds another turret.
    /// </summary>
    private static SimpleTurret Armed(GunParts gun)
    {
        var turret = new SimpleTurret
        {
            _turretBase = gun.Base.Transform,
            _turretGun = gun.Cradle.Transform,
            _spawner = gun.Muzzles[0],
            _projectile = Round,
        };
        // The layer goes on the root, the object that also carries the turret component.
        gun.Root.OnLayer(GameLayers.Enemy).Add(turret);
        return turret;
    }

    /// <summary>An animation whose event calls the probe halfway through every three seconds.</summary>
    private static Animator Bobbing(TestEventsOnAnimation probe) =>
        new Animator().State(
            "Swell",
            new AnimationClip(3, loops: true).At(1.5f, () => probe.PrintFloat(1.5f))
        );
}
