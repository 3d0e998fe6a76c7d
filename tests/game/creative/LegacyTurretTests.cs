/*
 * Tests the older turret, its crosshair and the health bar that goes with it. The shot and drag
 * tests build their scene by hand inside an empty app, from the helpers Target, Turret and
 * Crosshair, so the app is opened first; the bar test opens a ready-made sample instead. Crosshair
 * also serves the tests of hit flashes and staged fights.
 */
using Torvenna.Content;
using Torvenna.Core;
using Torvenna.Enemy;
using Torvenna.Turret;
using OldChrosshair = Torvenna.Ship.Core.Old.Chrosshair;

namespace Torvenna.Tests.SideScenes;

public sealed class LegacyTurretTests
{
    private static readonly Vector2 Centre = Display.Size / 2;

    /// <summary>
    /// The near face of the target's box is at z = 90, so a range of 200 reaches it and a range of
    /// 50 does not.
    /// </summary>
    [Theory]
    [InlineData(200, true)]
    [InlineData(50, false)]
    public void A_shot_lands_its_damage_when_the_projectile_would_arrive_and_only_within_range(
        float range,
        bool isHit
    )
    {
        using var app = TestApp.Empty();
        var target = Target(at: new(0, 0, 100));
        var turret = Turret(range);
        var heard = 0;
        turret.Hit += () => heard++;

        app.PointerDown(Centre);
        app.RunFor(0.55);
        // Nothing may land in the first 0.55 seconds; by 0.75 seconds exactly one shot of 5 has
        // to, taking 100 to 95.
        Assert.Equal(100, target._health.Value);

        app.RunFor(0.2);
        Assert.Equal((isHit ? 95 : 100, isHit ? 1 : 0), (target._health.Value, heard));
    }

    [Fact]
    public void The_old_crosshair_follows_drags_inside_the_screen_only()
    {
        using var app = TestApp.Empty();
        var crosshair = Crosshair(at: Centre);
        crosshair.Initialize();
        app.Step();

        app.PointerDown(new(300, 300));
        app.MovePointer(new(400, 350), frames: 5);
        // The sight moves by the pointer's travel, (100, 50), and does not jump to the pointer
        // itself.
        Assert.Equal(Centre + new Vector2(100, 50), crosshair.ScreenPosition);

        app.MovePointer(new(-200, 350));
        app.PointerUp();
        app.Step();
        // An x of -200 is off the screen, so that drag must leave the sight where it was.
        Assert.Equal(Centre + new Vector2(100, 50), crosshair.ScreenPosition);
    }

    [Fact]
    public void The_earlier_sight_shows_the_health_of_the_destroyer_under_it()
    {
        using var app = TestApp.OpenSample("legacy-turret");
        app.Step(3);
        var bar = Scenes.Find<Torvenna.Ship.Core.EnemyHealthSlider>()!;
        var destroyer = Scenes.FindAll<EnemyBase>().MaxBy(enemy => enemy.Transform.Position.X)!;
        // The sight lives in screen space, so the point 4 units above the destroyer is projected
        // and its depth dropped.
        Scenes.Find<OldChrosshair>()!.Transform.Position = Camera
            .Main!.WorldToScreen(destroyer.Transform.Position + Vector3.Up * 4)
            .XY.WithZ();
        destroyer.TakeDamage(destroyer._health.Value / 2);
        app.RunFor(1);

        Assert.True(bar._isShow);
        Assert.Equal(0.5f, bar._slider.Value, 0.05f);
    }

    /// <summary>
    /// Initialize is not called here: the drag test and the hit flash tests call it themselves once
    /// they have the sight.
    /// </summary>
    public static OldChrosshair Crosshair(Vector2 at)
    {
        var sight = new SceneObject("Sight", new RectTransform { Size = new(100, 100) }, new Image());
        var crosshair = sight.Add(
            new OldChrosshair
            {
                _hitImage = sight
                    .Add(new SceneObject("Hit", new RectTransform(), new Image()))
                    .Require<Image>(),
                _chrosshairImage = sight.Require<Image>(),
            }
        );
        SceneObject.Create("HUD", new RectTransform(), new Canvas(), sight);
        sight.Transform.Position = at.WithZ();
        return crosshair;
    }

    private static EnemyBase Target(Vector3 at)
    {
        var health = new Health();
        health.Initialize(100);
        var target = SceneObject
            .Create(
                "Target",
                health,
                new BoxCollider { Size = new(20, 20, 20) },
                new SceneObject("Icon", new WorldSprite()).As(out var icon)
            )
            .Add(new Moored { _health = health, _icon = icon.Require<WorldSprite>() });
        target.Transform.Position = at;
        return target;
    }

    private static TurretBaseOld Turret(float range)
    {
        var camera = SceneObject.Create("Camera", new Camera { FarClip = 1000 }, new CameraDirector());
        var (yaw, pitch, muzzle) = (
            new SceneObject("Yaw"),
            new SceneObject("Pitch"),
            new SceneObject("Muzzle")
        );
        var turret = new MiniGun
        {
            _dynamicVirtualCamera = new VirtualCamera(),
            _pasiveVirtualCamera = new VirtualCamera(),
            _horizontalBase = yaw.Transform,
            _verticalBase = pitch.Transform,
            _shootAnimator = new Animator(),
            _projectileSpawner = [muzzle.Transform],
            bulletSpeed = 100,
            damage = 5,
            range = range,
            maxMin = new(-90, 90),
            MaxVerticalAngle = 30,
        };
        // These are the same objects that the turret's fields refer to. Yaw carries pitch, which
        // carries the muzzle, so a turn of the base swings the muzzle too.
        SceneObject.Create(
            "Turret",
            yaw.With(pitch.With(muzzle)),
            new SceneObject("Follow", turret._dynamicVirtualCamera),
            new SceneObject("Rest", turret._pasiveVirtualCamera),
            turret._shootAnimator,
            turret
        );
        turret.Activate(
            camera.Require<Camera>(),
            Crosshair(at: Centre),
            LegacyGuns.Round,
            camera.Require<CameraDirector>()
        );
        return turret;
    }

    /// <summary>A ship-mode enemy that stays where it is put.</summary>
    private sealed class Moored : EnemyBase;
}
