/*
 * Checks what a DrawList gathers for a camera: which renderers it lists and with which mesh, where
 * it draws moving things, and the foam of wakes. Each test builds a scene, calls Fill with the
 * camera and a blend between the last two steps (1 is the latest), and reads the lists, which stay
 * as they are until the next Fill. The shared camera stands at height 10, looks along z and leaves
 * out layer 5.
 */
namespace Torvenna.Tests.Rendering;

public sealed class DrawListTests : IDisposable
{
    /// <summary>
    /// Has the corners of the quad but a single triangle, so it is a mesh of its own that the
    /// assertions can tell from Mesh.Quad.
    /// </summary>
    private static readonly Mesh Simple = new("Simple", [.. Mesh.Quad.Vertices], [0, 2, 3]);

    private readonly TestApp _app = TestApp.Empty();
    private readonly DrawList _list = new();
    private readonly Camera _camera = new() { FarClip = 500, CullingMask = ~LayerMask.Of(5) };

    public DrawListTests()
    {
        SceneObject.Create("Camera", _camera).At(0, 10, 0);
        _list.CamerasInOrder();
    }

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// The rows at x 16.5 and 18 lie on either side of the view's edge at depth 50; the first
    /// counts because part of the quad still reaches in. With the far clip at 500, a thing at 490
    /// is already fading and so moves to the see-through list, and one at 510 is gone. Scenery is
    /// exempt from both, even at 5000.
    /// </summary>
    [Theory]
    [InlineData(0, 50, 0, false, "solid")]
    [InlineData(16.5f, 50, 0, false, "solid")]
    [InlineData(18, 50, 0, false, "hidden")]
    [InlineData(0, -50, 0, false, "hidden")]
    [InlineData(0, 50, 5, false, "hidden")]
    [InlineData(0, 490, 0, false, "fading")]
    [InlineData(0, 510, 0, false, "hidden")]
    [InlineData(0, 5000, 0, true, "solid")]
    public void Only_what_the_camera_sees_is_listed(
        float x,
        float z,
        int layer,
        bool isScenery,
        string expected
    )
    {
        SceneObject
            .Create("Thing", new MeshRenderer { Mesh = Mesh.Quad, IsScenery = isScenery })
            .At(x, 10, z)
            .OnLayer(layer);

        _list.Fill(_camera, 1);

        Assert.Equal(
            expected,
            _list.Solid.Count > 0 ? "solid"
                : _list.SeeThrough.Count > 0 ? "fading"
                : "hidden"
        );
    }

    [Fact]
    public void Far_things_and_reflections_use_the_simpler_mesh()
    {
        SceneObject.Create("Sea", new Sea());
        // The far ship is created first, yet the solid list is expected to start with the near
        // one, so its order comes from distance. Reflections take the simple mesh even for the
        // ship at 50.
        foreach (var z in new[] { 300, 50 })
            SceneObject
                .Create(
                    "Ship",
                    new MeshRenderer
                    {
                        Mesh = Mesh.Quad,
                        FarMesh = Simple,
                        Reflected = true,
                    }
                )
                .At(0, 2, z);

        _list.Fill(_camera, 1);

        Assert.Equal([Mesh.Quad, Simple], _list.Solid.Select(draw => draw.Mesh));
        Assert.Equal([Simple, Simple], _list.Reflections.Select(draw => draw.Mesh));
    }

    [Fact]
    public void Movement_is_drawn_between_steps_but_a_jump_or_a_return_from_the_pool_is_not()
    {
        var thing = SceneObject.Create("Bullet", new MeshRenderer { Mesh = Mesh.Quad });
        // Fills halfway between the last two steps, so a move from 30 to 40 is drawn at 35.
        float HalfwayAfterMovingTo(float z)
        {
            thing.At(0, 10, z);
            _app.Step();
            _list.Fill(_camera, 0.5f);
            return Assert.Single(_list.Solid).Pose.Translation.Z;
        }

        Assert.Equal(20, HalfwayAfterMovingTo(20));
        HalfwayAfterMovingTo(30);
        Assert.Equal(35, HalfwayAfterMovingTo(40));
        // A move of 160 units counts as a jump and is drawn at its end, not at 120. After being
        // switched off and on, even the move of one unit from 200 must show 199 and not 199.5,
        // since the old place belongs to an earlier use.
        Assert.Equal(200, HalfwayAfterMovingTo(200));

        thing.SetActive(false);
        thing.SetActive(true);
        Assert.Equal(199, HalfwayAfterMovingTo(199));
    }

    [Fact]
    public void A_wake_follows_a_hull_and_dies_away_once_it_has_sunk()
    {
        SceneObject.Create("Sea", new Sea());
        var ship = SceneObject.Create(
            "Ship",
            new Wake
            {
                Length = 20,
                Beam = 4,
                Seconds = 3,
            }
        );
        // The ship covers 0.4 a step for two seconds and ends at z 97.6. Half its length further
        // on is the bow at 107.6, which is why the newest foam is expected between 100 and 110.
        for (var step = 0; step < 120; step++)
        {
            ship.At(0, 0, 50 + step * 0.4f);
            _app.Step();
        }
        // Place is a point on the water's plane, so its Y is the world's z. Corners without
        // density are invisible and left out.
        float[] FoamAlongZ()
        {
            _list.Fill(_camera, 1);
            return
            [
                .. _list
                    .Foam.Vertices.ToArray()
                    .Where(corner => corner.Density > 0)
                    .Select(corner => corner.Place.Y),
            ];
        }

        Assert.InRange(FoamAlongZ().Min(), 55, 70);
        Assert.InRange(FoamAlongZ().Max(), 100, 110);

        ship.At(0, -10, 98);
        // Runs just past the wake's 3 seconds, so the foam already laid has died away. Any that is
        // left would have come from the sunken hull.
        _app.RunFor(3.1);
        Assert.Empty(FoamAlongZ());
    }

    [Fact]
    public void Filling_allocates_nothing()
    {
        SceneObject.Create("Sea", new Sea());
        for (var i = 0; i < 40; i++)
            SceneObject
                .Create(
                    "Ship",
                    new MeshRenderer { Mesh = Mesh.Quad, Reflected = true },
                    new Light(),
                    new Wake()
                )
                .At(0, 0, 500 - i * 11);
        // The first fill lets the lists grow to the size this scene needs; only the second is
        // measured, and it must not allocate a single byte. The 40 lights also exceed the limit,
        // so the list must stop at MaxLights.
        _list.Fill(_camera, 1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        _list.CamerasInOrder();
        _list.Fill(_camera, 0.5f);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(DrawList.MaxLights, _list.Lights.Count);
    }
}
