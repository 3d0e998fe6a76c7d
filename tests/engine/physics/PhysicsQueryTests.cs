/*
 * Places colliders at known spots and asks Physics for them by ray, by ball and by flat ray. Most
 * rays start at the origin and run along Z, so a hit's distance equals the Z of the surface. The
 * queries are made directly after the objects are placed or changed, mostly without a step
 * between, so the answers must reflect the scene as it stands.
 */
namespace Torvenna.Tests.Collisions;

public sealed class PhysicsQueryTests : IDisposable
{
    private static readonly Ray Ahead = new(Vector3.Zero, Vector3.Forward);

    private readonly TestApp _app = TestApp.Empty();

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// Each distance is 500 less half the shape's depth, doubled by the scale: the box is 6 deep,
    /// so 500 - 2 * 3 = 494. The capsule's length of 10 runs along Z and includes its round ends.
    /// </summary>
    [Theory]
    [InlineData("box", 500 - 2 * 3)]
    [InlineData("sphere", 500 - 2 * 2)]
    [InlineData("capsule", 500 - 2 * 5)]
    public void A_ray_meets_the_scaled_surface_of_each_shape(string shape, float distance)
    {
        Collider collider = shape switch
        {
            "box" => new BoxCollider { Size = new(1, 1, 6) },
            "sphere" => new SphereCollider { Radius = 2 },
            _ => new CapsuleCollider { Radius = 1, Length = 10 },
        };
        // Scale applies to the centre too: -1 becomes -2 and cancels the object's height of 2,
        // which puts the shape squarely on the ray.
        collider.Centre = new(0, -1, 0);
        SceneObject.Create("Target", collider).At(0, 2, 500).Scaled(2);

        Assert.True(Physics.CastRay(Ahead, out var hit));
        Assert.Same(collider, hit.Collider);
        Assert.Equal(distance, hit.Distance, 0.05f);
        Assert.Equal(-1, hit.Normal.Z, 0.05f);
        Assert.Equal(distance, collider.Bounds.Min.Z, 0.05f);
    }

    [Fact]
    public void A_ray_takes_the_nearest_running_collider_in_its_layers_and_range()
    {
        // The ray starts inside this box and must not report it.
        SceneObject.Create("Around", new BoxCollider());
        SceneObject.Create("Far", new BoxCollider()).At(0, 0, 20).OnLayer(9);
        var near = SceneObject.Create("Near", new BoxCollider().As(out var nearBox)).At(0, 0, 10);

        Assert.Equal("Near", FirstHit());
        Assert.Equal("Far", FirstHit(layers: LayerMask.Of(9)));
        Assert.Null(FirstHit(range: 9));

        nearBox.Enabled = false;
        Assert.Equal("Far", FirstHit());
        nearBox.Enabled = true;
        Assert.Equal("Near", FirstHit());
        near.At(5, 0, 10);
        Assert.Equal("Far", FirstHit());
    }

    [Fact]
    public void A_ray_finds_a_collider_that_was_moved_and_turned_at_once_where_it_now_stands()
    {
        var plank = SceneObject.Create("Plank", new BoxCollider { Size = new(1, 1, 8) }).At(20, 0, 10);
        // Lets the app run with the plank off to the side, so that an answer kept from that place
        // would miss it.
        _app.Step();

        // Unturned, it would lie above the ray.
        plank.At(0, 3.5f, 10).Turned(90, 0, 0);

        Assert.True(Physics.CastRay(Ahead, out var hit));
        // Turned upright, the plank covers Y from -0.5 to 7.5 and is 1 deep, so its near face is
        // at 10 - 0.5.
        Assert.Equal(9.5f, hit.Distance, 0.01f);
    }

    [Fact]
    public void A_ball_collects_what_reaches_into_it_in_the_order_of_making()
    {
        // The centre is 14 away, but the box starts at X 4 and so reaches into the ball.
        SceneObject.Create("Long", new BoxCollider { Size = new(20, 1, 1) }).At(14, 0, 0).OnLayer(3);
        // Both coordinates are below 5, yet the centre is about 6.4 away: a check against the
        // ball's bounding box would wrongly take it.
        SceneObject.Create("Corner", new BoxCollider()).At(4.5f, 4.5f, 0).OnLayer(3);
        SceneObject.Create("Other layer", new BoxCollider());
        SceneObject.Create("Inside", new SphereCollider()).OnLayer(3);

        var found = Physics.Within(5, Vector3.Zero, LayerMask.Of(3));

        // Long was made first and so comes first, although Inside is nearer.
        Assert.Equal(["Long", "Inside"], found.Select(collider => collider.Owner.Name));
    }

    [Fact]
    public void A_flat_ray_finds_the_nearest_rectangle_or_the_one_under_a_point()
    {
        SceneObject.Create("Far", new FlatCollider().As(out var far)).At(9, 0, 3);
        SceneObject
            .Create("Near", new FlatCollider { Size = new(6, 1) }.As(out var near))
            .At(5, 2, 0)
            .Turned(0, 0, 90);

        Assert.Same(near, Physics.CastFlatRay(Vector2.Zero, Vector2.UnitX));
        // A zero direction asks what lies under the point. Far's Z of 3 plays no part.
        Assert.Same(far, Physics.CastFlatRay(new(9.2f, 0.2f), Vector2.Zero));
        // Near's edge is at 4.5, just out of range.
        Assert.Null(Physics.CastFlatRay(Vector2.Zero, Vector2.UnitX, range: 4));
        Assert.Null(Physics.CastFlatRay(Vector2.Zero, -Vector2.UnitX));
    }

    /// <summary>
    /// Gives the name of the object that was hit, or null for a miss, so that a test can compare
    /// both in one line.
    /// </summary>
    private static string? FirstHit(float range = 1000, LayerMask? layers = null) =>
        Physics.CastRay(Ahead, out var hit, range, layers) ? hit.Collider.Owner.Name : null;
}
