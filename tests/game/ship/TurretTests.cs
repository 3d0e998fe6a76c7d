/*
 * Checks how the finger moves the turret and crosshair, and when a gun opens fire. Each test
 * starts a ShipLevel and sends pointer input through its app, then compares angles, screen
 * positions or the animator's shoot flag. The firing tests first put an enemy by hand where the
 * crosshair points, using UnderCrosshair.
 */
using Torvenna.Core;
using Torvenna.Ship.Core;

namespace Torvenna.Tests.Ship;

public sealed class TurretTests
{
    [Fact]
    public void A_swipe_speeds_the_turn_up_but_tilts_in_step_with_the_finger()
    {
        // The only wave is due at 60 s, so nothing comes out while the turret is being turned.
        using var level = new ShipLevel(("Mine", 60));
        var turret = level.Player.Turret!;

        level.App.PointerDown(Display.Centre);
        level.App.MovePointer(Display.Centre + new Vector2(200, 200), frames: 10);
        Assert.Equal(8.45f, turret.Horizontal.LocalEulerAngles.Y, 0.02f);
        // Tilting up is a negative X angle, which reads back as 360 - 7.01 = 352.99.
        Assert.Equal(360 - 7.01f, turret._verticalBase.LocalEulerAngles.X, 0.02f);

        level.App.RunFor(1);
        // The finger rests but is still down, and the turn runs on by 0.64 degrees to 9.09.
        Assert.Equal(8.45f + 0.64f, turret.Horizontal.LocalEulerAngles.Y, 0.02f);

        level.App.MovePointer(Display.Centre + new Vector2(540, 200), frames: 90);
        Assert.Equal(turret._maxMinHorizontal.Y, turret.Horizontal.LocalEulerAngles.Y, 0.01f);
        Assert.Equal(
            turret._maxMinHorizontal.Y,
            level.Controller._rotateForPlayer.Transform.EulerAngles.Y,
            0.1f
        );
    }

    [Fact]
    public void The_crosshair_goes_on_from_where_it_rests_and_stops_at_its_frame()
    {
        using var level = new ShipLevel(("Mine", 60));
        var crosshair = level.Controller._chrosshair;
        var home = crosshair.ScreenPosition;

        level.App.Drag(new(100, 500), by: new(10, 0));
        level.App.Drag(new(900, 300), by: new(10, -5));
        // The drags begin at far apart places, yet only their movements add up: (10, 0) and (10,
        // -5) give (20, -5).
        Assert.Equal(home + new Vector2(20, -5), crosshair.ScreenPosition);

        level.App.Drag(new(100, 500), by: new(900, 0));
        Assert.Equal(
            crosshair._parentTransform.WorldRect.Max.X,
            crosshair._panelTransform.WorldRect.Max.X,
            0.01f
        );
    }

    [Theory]
    [InlineData(PlayerGunType.TwinBofors)]
    [InlineData(PlayerGunType.MachineGun)]
    [InlineData(PlayerGunType.HeavyGun)]
    public void A_gun_fires_only_at_a_live_enemy_while_the_finger_is_down(PlayerGunType gun)
    {
        using var level = new ShipLevel(gun, seed: 1, ("Destroyer", 0), ("Mine", 60));
        var (enemy, animator) = (level.Enemies[0], level.Player.Turret!._animator);
        level.App.Step(2);
        enemy.Transform.Position = UnderCrosshair(level);
        level.App.RunFor(1);
        // A full second on target without a finger down must cost the enemy nothing.
        Assert.Equal(1, enemy._health.HealthPercent);

        level.App.PointerDown(Display.Centre);
        level.App.RunFor(1.5);
        Assert.InRange(enemy._health.HealthPercent, 0.4f, 0.9f);
        Assert.InRange(Scenes.Find<HealthBarSlider>()!._slider.Value, 0.4f, 0.95f);

        // The finger is never lifted here, so the shooting can only stop because the enemy is
        // gone.
        level.App.RunUntil(() => !enemy.Enable);
        level.App.RunFor(0.2);
        Assert.False(animator.GetBool(TurretBase.ShootParameter));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_assist_rays_find_a_near_miss_unless_the_main_ray_strikes_something(bool rock, bool fires)
    {
        using var level = new ShipLevel(("Destroyer", 0));
        level.App.Step(2);
        // UnderCrosshair lies 2 below the aimed point, so the enemy ends up 13 above it, off the
        // main ray but near enough for the assist rays.
        level.Enemies[0].Transform.Position = UnderCrosshair(level) + Vector3.Up * 15;
        // The rock is 6 across and centred 2 below the aimed point, so it still covers that point
        // and blocks the main ray.
        if (rock)
            Scenes.Active.Add(
                new SceneObject("Rock", new BoxCollider { Size = new(6) }).At(UnderCrosshair(level))
            );

        level.App.PointerDown(Display.Centre);
        level.App.RunFor(0.1);

        Assert.Equal(fires, level.Player.Turret!._animator.GetBool(TurretBase.ShootParameter));
    }

    private static Vector3 UnderCrosshair(ShipLevel level) =>
        level.Controller._camera.ScreenToWorld(level.Controller._chrosshair.ScreenPosition.WithZ(170))
        + Vector3.Down * 2;
}
