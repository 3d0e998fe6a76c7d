/*
 * Follows the torpedo through its stages, from the tube through launch and run to the explosion
 * and back. Each test moors the ships of a TorpedoRange where they will or will not be hit, sends
 * input, and waits for a RunStage or a set time. The checks cover misses, the launch button,
 * steering and the camera.
 */
using Torvenna.Torpedo.Core;

namespace Torvenna.Tests.Torpedoes;

public sealed class TorpedoRunTests
{
    [Theory]
    [InlineData("Tanker", 1)]
    [InlineData("Tanker Steamer Freighter", 3)]
    public void A_run_that_strikes_nothing_is_one_miss_however_often_the_button_is_pressed(
        string ships,
        int count
    )
    {
        using var range = new TorpedoRange(ships);
        // At x 200 the ships are well clear of the straight run along x = 0, while each keeps its
        // own depth.
        Array.ForEach(range.Ships, ship => TorpedoRange.Moor(ship, x: 200, ship.Transform.Position.Z));
        var (tube, console) = (range.Torpedo.Transform.Position, range.Button.Transform.Position);

        range.Launch();
        range.RunUntil(RunStage.Running);
        var startedAt = Time.Game;
        while (range.Torpedo.Stage == RunStage.Running)
        {
            // Releases the button on each frame of the run, which must neither launch again nor
            // add a miss.
            range.Button.OnRelease(null!);
            range.App.Step();
        }
        // The time allowed grows with the number of ships, so three ships give three times the run
        // of one. The loop sees the end only at a frame, hence the tolerance.
        Assert.Equal(count * range.Torpedo._autoDeathTimeOnWave, Time.Game - startedAt, 0.04);

        // It is in view again, but still on its way.
        range.App.RunFor(2.7);
        range.App.Tap(range.ButtonOnScreen);
        range.App.RunFor(20);
        Assert.Equal((1, RunStage.InTube), (range.Misses, range.Torpedo.Stage));
        Assert.Equal(tube, range.Torpedo.Transform.Position);
        Assert.Equal(console, range.Button.Transform.Position);
    }

    [Fact]
    public void A_press_that_began_on_the_button_launches_wherever_it_ends_and_no_other_does()
    {
        using var range = new TorpedoRange("Tanker");
        var away = new Vector2(0, 800);

        // Begins 800 above the button and ends on it, the reverse of the drag below, which does
        // launch.
        range.App.Drag(range.ButtonOnScreen + away, -away);
        Assert.Equal(RunStage.InTube, range.Torpedo.Stage);
        Assert.True(range.App.Shows("PRESS TO LAUNCH"));

        range.App.Drag(range.ButtonOnScreen, away);
        Assert.Equal(RunStage.Launching, range.Torpedo.Stage);
        Assert.True(range.App.Shows("HOLD AND DRAG TO STEER"));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(-300, -1)]
    public void A_held_offset_turns_it_up_to_the_limit_measured_from_where_the_finger_was_at_the_start(
        float offset,
        float side
    )
    {
        using var range = new TorpedoRange("Tanker Tanker");
        // Two ships double the time allowed, and mooring them far off keeps a strike from ending
        // the run during the 8 s of steering.
        Array.ForEach(range.Ships, ship => TorpedoRange.Moor(ship, x: 0, z: 900));
        range.Launch();
        range.App.PointerDown(new(100, 900));
        // The finger travels 600 while the torpedo is still launching. Steering is measured from
        // 700, where it is when the run begins, so the row with offset 0 must not turn at all.
        range.App.MovePointer(new(700, 900), frames: 10);
        range.RunUntil(RunStage.Running);

        range.App.MovePointer(new(700 + offset, 900));
        range.App.RunFor(8);

        // Measured as a signed angle from 0, so that a heading of 350 reads as -10 and can be
        // compared with the left limit.
        var heading = Maths.DeltaAngle(0, range.Torpedo.Transform.EulerAngles.Y);
        Assert.Equal(side * range.Torpedo._maxAngelRotate, heading, 0.1f);
    }

    [Fact]
    public void The_camera_chases_the_run_stands_off_from_the_blast_and_is_back_on_the_bridge_with_the_torpedo()
    {
        using var range = new TorpedoRange("Freighter");
        TorpedoRange.Moor(range.Ships[0], x: 0, z: 200);
        var eye = Camera.Main!.Transform;
        var bridge = eye.Position;

        range.Launch();
        range.App.RunFor(3);
        Assert.InRange(range.Torpedo.Transform.Position.Z - eye.Position.Z, 8, 16);

        range.RunUntil(RunStage.Exploded);
        range.App.RunFor(1);
        // The ship lies at z 200, so the camera must hang back 50 to 90 short of the blast.
        Assert.InRange(200 - eye.Position.Z, 50, 90);

        range.RunUntil(RunStage.InTube);
        Assert.Equal(bridge, eye.Position);
    }
}
