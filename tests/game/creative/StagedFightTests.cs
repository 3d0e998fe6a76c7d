/*
 * Tests the pieces of a staged fight one at a time in an empty app: a bomber's damage effects, a
 * turret that shoots it, debris meeting the sea, and a radar. Bomber builds the aircraft for the
 * first three tests, with its effects, an inactive broken-off piece and borders at 50 and 25.
 * Those tests drive it through Health or through the turret and then read its parts, while the sea
 * and radar tests set up scenes of their own.
 */
using Torvenna.Content;
using Torvenna.Creative;

namespace Torvenna.Tests.SideScenes;

public sealed class StagedFightTests
{
    /// <summary>
    /// Health starts at 100. The steps 52, 49, 20 jump over both 50 and 25 and start nothing, 60
    /// then 50 lands on the smoke border, and 30 then 25 lands on the fire border alone.
    /// </summary>
    [Theory]
    [InlineData(new[] { 52, 49, 20 }, false, false)]
    [InlineData(new[] { 60, 50 }, true, false)]
    [InlineData(new[] { 30, 25 }, false, true)]
    public void A_bomber_smokes_and_burns_only_when_its_health_lands_on_a_border(
        int[] steps,
        bool smokes,
        bool burns
    )
    {
        using var app = TestApp.Empty();
        var aircraft = Bomber(out var smoke);

        foreach (var step in steps)
            aircraft.Health = step;

        Assert.Equal((smokes, burns), (smoke.IsPlaying, aircraft._fire.IsPlaying));
    }

    [Fact]
    public void A_bomber_breaks_up_once_and_hides_after_a_while()
    {
        using var app = TestApp.Empty();
        var aircraft = Bomber(out _);
        aircraft.Health = 0;
        aircraft.Health = 0;

        Assert.Equal((false, 0f), (aircraft._meshRenderer.IsActiveSelf, aircraft._moveAnimation.Speed));
        Assert.True(aircraft._cutRigidbodies[0].Owner.IsActive);
        app.RunFor(21);
        Assert.False(aircraft.Owner.IsActiveSelf);
    }

    [Fact]
    public void The_turrets_ray_brings_a_bomber_down_a_point_at_a_shot()
    {
        using var app = TestApp.Empty();
        var camera = SceneObject.Create("Camera", new Camera { FarClip = 500 }).Require<Camera>();
        var crosshair = LegacyTurretTests.Crosshair(at: Display.Size / 2);
        var aircraft = Bomber(out _);
        // Bomber gives the aircraft no collider of its own, and the ray needs one to hit.
        aircraft.Owner.Add(new BoxCollider { Size = new(10, 10, 10) });
        aircraft.Transform.Position = new(0, 0, 100);
        var barrel = new SceneObject("Barrel");
        SceneObject.Create(
            "Turret",
            barrel,
            new TurretController
            {
                _gunBurrelTransform = barrel.Transform,
                _gunTransform = barrel.Transform,
                _chrosshair = crosshair,
                _projectile = LegacyGuns.Round,
                _camera = camera,
                isShootEnable = true,
                intervalPerShoot = 0.5f,
            }
        );

        // Five points in 2.1 seconds at 0.5 seconds a shot fit shots at about 0, 0.5, 1, 1.5 and 2
        // seconds. The last 0.1 keeps the count clear of the edge.
        app.RunFor(2.1);

        Assert.Equal(100 - 5, aircraft.Health);
    }

    [Theory]
    [InlineData(-5f, true)]
    [InlineData(5f, false)]
    public void Falling_debris_sinks_and_rising_debris_does_not(float verticalSpeed, bool sinks)
    {
        using var app = TestApp.Empty();
        SceneObject.Create(
            "Sea",
            new BoxCollider
            {
                Centre = Vector3.Down * 5,
                Size = new(100, 10, 100),
                IsTrigger = true,
            },
            new Ocean()
        );
        SceneObject.Create("Rock", new BoxCollider { Size = Vector3.One });
        var piece = SceneObject.Create(
            "Piece",
            new SphereCollider { Radius = 0.5f },
            new RigidBody { HasGravity = false, Velocity = new(0, verticalSpeed, 0) }
        );
        // The sea's top is at y = 0 and the ball's lowest point at 0.4 - 0.5 = -0.1, so it
        // overlaps the water from the start in both cases and only the direction of its speed
        // decides.
        piece.Transform.Position = new(10, 0.4f, 0);

        app.RunFor(0.5);

        Assert.Equal(sinks, piece.Require<RigidBody>().IsKinematic);
        if (sinks)
        {
            app.RunFor(13);
            Assert.Equal(10, piece.Transform.Position.X, 0.01f);
            Assert.InRange(piece.Transform.Position.Y, -7.2f, -6.4f);
        }
    }

    [Fact]
    public void The_radar_marks_targets_within_its_range_by_their_bearing_over_the_water()
    {
        using var app = TestApp.Empty();
        var centre = SceneObject.Create("Ship").Transform;
        var blip = new Template(
            "Blip",
            () => new SceneObject("Blip", new RectTransform(), new Image()).Tagged(Radar.BlipTag)
        );
        var frame = SceneObject.Create(
            "Frame",
            new RectTransform { Size = new(300, 300) },
            new Canvas(),
            new SceneObject(
                "Radar",
                new RectTransform { Size = new(300, 300) },
                new Image(),
                new Radar
                {
                    insideRadarDistance = 20,
                    rawImageBlipCube = blip,
                    playerTransform = centre,
                }
            )
        );
        // The radar's centre is at (150, -150), and 20 units of distance span 150 on the panel.
        // The first target, right at the limit, lands at x = 300; the second is out of range; the
        // third is 10 ahead once its height is ignored, so it lands 75 higher, at y = -75.
        foreach (var place in new Vector3[] { new(20, 0, 0), new(25, 0, 0), new(0, 10, 10) })
            SceneObject.Create("Target").Tagged(Radar.TargetTag).Transform.Position = place;

        app.Step(2);

        // The marks hang from the frame, beside the radar and not under it.
        var marks = frame.Transform.Children.Where(child => child.Owner.Tag == Radar.BlipTag);
        Assert.Equal(
            [new(300, -150), new(150, -75)],
            marks.Select(mark => ((RectTransform)mark).AnchoredPosition).OrderByDescending(place => place.X)
        );
    }

    private static Aircraft Bomber(out Particles smoke)
    {
        var piece = new SceneObject(
            "Piece",
            new SphereCollider { Radius = 0.5f },
            new RigidBody()
        ).Inactive();
        // One smoke slot is empty, so the aircraft has to cope with null there.
        var aircraft = new Aircraft
        {
            _meshRenderer = new SceneObject("Intact"),
            _moveAnimation = new Animator(),
            _fire = Fires.Fire(1).Require<Particles>(),
            _explosion = Explosions.Helicopter().Require<Particles>(),
            _smokes = [Fires.Smoke(1).Require<Particles>(), null],
            _cutRigidbodies = [piece.Require<RigidBody>()],
            _smokeBorder = 50,
            _fireBorder = 25,
        };
        smoke = aircraft._smokes[0]!;
        SceneObject.Create(
            "Bomber",
            aircraft._meshRenderer,
            aircraft._moveAnimation,
            aircraft._fire.Owner,
            aircraft._explosion.Owner,
            smoke.Owner,
            piece,
            aircraft
        );
        return aircraft;
    }
}
