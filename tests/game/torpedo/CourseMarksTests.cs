/*
 * Checks the chevron marks that show the torpedo's course on screen. One test compares the last
 * shown mark before and after a tiny touch. The other steps through a whole run, works out where
 * the corners of each visible mark are drawn, and casts a ray through each corner to see whether a
 * hull or mine lies behind it.
 */
using Torvenna.Torpedo.Core;
using Torvenna.Torpedo.Enemy;
using Torvenna.Torpedo.View;

namespace Torvenna.Tests.Torpedoes;

public sealed class CourseMarksTests
{
    /// <summary>The tip and the two wing ends of a mark's chevron, from its middle, at its own size.</summary>
    private static readonly Vector2[] ChevronPoints = [new(0, 21), new(-36, -26), new(36, -26)];

    [Fact]
    public void A_touch_too_short_to_turn_the_torpedo_bends_its_marks_at_once_and_they_go_with_it_when_it_ends()
    {
        using var range = new TorpedoRange("Freighter");
        var marks = Scenes.Find<CourseMarks>()!._marks;
        Assert.All(marks, mark => Assert.False(mark.Owner.IsActive));
        range.Launch();
        range.RunUntil(RunStage.Running);
        // One frame in the running stage lets the marks be laid out before they are read.
        range.App.Step();
        var (heading, farthest) = (range.Torpedo.Transform.EulerAngles.Y, FarthestShown(marks));

        range.App.PointerDown(new(540, 1000));
        range.App.MovePointer(new(544, 1000));
        range.App.PointerUp();

        // The heading may change by 1 degree at most, so the shift of over 40 in the next check
        // comes from the marks bending and not from the torpedo turning.
        Assert.InRange(Maths.DeltaAngle(heading, range.Torpedo.Transform.EulerAngles.Y), -1, 1);
        Assert.True(FarthestShown(marks).X > farthest.X + 40, $"{farthest} to {FarthestShown(marks)}");

        range.RunUntil(RunStage.Exploded);
        range.App.Step();
        Assert.All(marks, mark => Assert.False(mark.Owner.IsActive));
    }

    /// <summary>
    /// The offset is how far the finger is held to the side, and it has the sign of x, so the
    /// torpedo turns toward the side where the targets lie. With 0 it is not steered at all.
    /// </summary>
    [Theory]
    [InlineData(0, 150, 0)]
    [InlineData(14, 120, 1)]
    [InlineData(-30, 140, -1)]
    public void No_mark_shows_over_a_hull_or_a_mine_as_the_torpedo_runs_at_a_ship_or_past_it(
        float x,
        float z,
        float offset
    )
    {
        using var range = new TorpedoRange("Freighter", mines: 2);
        TorpedoRange.Moor(range.Ships[0], x, z);
        TorpedoRange.Moor(range.Targets.Mines[0], x - 10, z - 26);
        TorpedoRange.Moor(range.Targets.Mines[1], x + 10, z - 30);
        var marks = Scenes.Find<CourseMarks>()!._marks;
        range.Launch();
        range.RunUntil(RunStage.Running);
        var shown = 0;
        if (offset != 0)
        {
            range.App.PointerDown(Display.Centre);
            range.App.MovePointer(Display.Centre + new Vector2(offset, 0));
        }

        while (range.Torpedo.Stage == RunStage.Running)
        {
            range.App.Step();
            // Marks with an alpha of 0.05 or less count as hidden and may overlap a target.
            foreach (var mark in marks.Where(mark => mark.Owner.IsActive && mark.Color.A > 0.05f))
            {
                shown++;
                Assert.All(ChevronPoints, point => Assert.Null(PartShownAt(Drawn(mark, point))));
            }
        }
        range.App.PointerUp();
        // Without this count the test would also pass if no mark had ever been visible.
        Assert.True(shown > 100, $"{shown} marks shown");
    }

    /// <summary>
    /// Relies on the array running from near to far, and throws if no mark is active.
    /// </summary>
    private static Vector2 FarthestShown(Graphic[] marks) =>
        marks.Last(mark => mark.Owner.IsActive).RectTransform.AnchoredPosition;

    /// <summary>
    /// Scales the point first, then turns it, then moves it to the mark's place. At scale 0.5 the
    /// chevron's tip is drawn 10.5 from the middle instead of 21.
    /// </summary>
    private static Vector2 Drawn(Graphic mark, Vector2 local)
    {
        var transform = mark.RectTransform;
        var turned =
            Quaternion.Euler(0, 0, transform.LocalEulerAngles.Z) * (local * transform.LocalScale.XY).WithZ();
        return transform.AnchoredPosition + turned.XY;
    }

    /// <summary>The part that stands above the water at a screen point, if any does.</summary>
    private static string? PartShownAt(Vector2 screenPoint)
    {
        var ray = Camera.Main!.RayThrough(screenPoint);
        // The ray ends where it meets the water at height 0, so parts below the surface do not
        // count. From height 30 with a downward slope of 0.5 that is 60 along the ray. A level or
        // rising ray never meets the water and has no limit.
        var toWater = ray.Direction.Y < 0 ? -ray.Origin.Y / ray.Direction.Y : float.PositiveInfinity;
        return Physics.CastRay(ray, out var hit, toWater, LayerMask.Of(EnemyBase.PartLayer))
            ? $"{hit.Collider.Owner.Name} at {screenPoint}"
            : null;
    }
}
