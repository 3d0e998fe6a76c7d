/*
 * Checks the signs and order of rotations, the way a child's place follows from its parent's, and
 * the layout of anchored rectangles. Apart from the rectangles, which must match exactly, results
 * are compared by distance within a small tolerance.
 */
namespace Torvenna.Tests.Engine;

public sealed class TransformTests
{
    /// <summary>
    /// In the last row a tilt of 330 is 30 degrees upwards, so y is sin 30 = 0.5; the heading of
    /// 180 turns the remaining cos 30 = 0.866 to negative z. Roll does not move the forward
    /// direction.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(90, 0, 0, 0, -1, 0)]
    [InlineData(330, 180, 40, 0, 0.5f, -0.866f)]
    public void Heading_turns_right_and_tilt_turns_down(
        float tilt,
        float heading,
        float roll,
        float x,
        float y,
        float z
    )
    {
        var rotation = Quaternion.Euler(tilt, heading, roll);

        AssertNear(new(x, y, z), rotation * Vector3.Forward);
        AssertNear(new(x, y, z), Quaternion.Looking(new(x, y, z)) * Vector3.Forward);
        AssertNear(new(tilt, heading, roll), rotation.EulerAngles, tolerance: 0.05f);
    }

    [Fact]
    public void A_child_follows_its_parent_and_keeps_its_place_when_it_leaves()
    {
        var parent = new SceneObject("parent", new SceneObject("child").At(0, 0, 1).As(out var child)).Scaled(
            2
        );
        AssertNear(new(0, 0, 2), child.Transform.Position);

        parent.At(10, 0, 0).Turned(0, 90, 0);
        // The parent's scale of 2 and quarter turn put the child 2 along x from 10, hence 12.
        // Without a parent, its local values must equal these world values.
        child.Transform.SetParent(null);

        AssertNear(new(12, 0, 0), child.Transform.LocalPosition);
        AssertNear(new(2), child.Transform.LocalScale);
        AssertNear(Vector3.Right, child.Transform.Forward);
    }

    [Fact]
    public void A_rectangle_stretches_and_moves_with_its_anchors()
    {
        var bar = new RectTransform
        {
            AnchorMin = new(0, 1),
            AnchorMax = new(1, 1),
            OffsetMin = new(10, -50),
            OffsetMax = new(-10, 0),
        };
        var frame = new SceneObject(
            "frame",
            new RectTransform { Pivot = Vector2.Zero },
            new SceneObject("bar", bar)
        );

        // Anchored to the top edge, the bar spans 10 to 390 across and 250 to 300 up. Moved down
        // 100 in a frame of 200 by 500, it keeps its height, and its lower edge is 500 - 50 - 100
        // = 350.
        frame.RectTransform.Size = new(400, 300);
        Assert.Equal(new Rect(10, 250, 380, 50), bar.WorldRect);

        bar.Position += Vector3.Down * 100;
        frame.RectTransform.Size = new(200, 500);
        Assert.Equal(new Rect(10, 350, 180, 50), bar.WorldRect);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"Expected {expected} but was {actual}");
}
