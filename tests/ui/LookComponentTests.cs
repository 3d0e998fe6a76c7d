/*
 * Checks components that change how a graphic or mesh looks: material sweeps, sprite flipping,
 * gradients, grey, colour swaps and mirroring. Several tests turn on who owns a material, since a
 * value written to a shared one shows on each graphic that uses it, while a copy keeps the change
 * to itself. Timed effects are sampled at chosen moments as the app runs; the others are called
 * directly and read at once.
 */
using Brenvik.Components;
using Brenvik.Effects;
using Brenvik.Helpers;
using Game.Helpers;
using static Torvenna.Tests.Engine.Boxes;

namespace Torvenna.Tests.UI;

public sealed class LookComponentTests : IDisposable
{
    private readonly TestApp _app = TestApp.Empty();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void A_sweep_reaches_one_rests_and_starts_again_on_its_own_copy_of_the_material()
    {
        var shared = new Material("Shared", Shading.Unlit);
        var swept = new Image { Material = shared };
        var other = new Image { Material = shared };
        OnCanvas(
            new SceneObject(
                "Swept",
                new RectTransform(),
                swept,
                new MaterialAnimation
                {
                    targetImage = swept,
                    MaterialProperties = ["_Shine"],
                    AnimationSpeed = 2,
                    AnimationPauseTime = 0.5f,
                }
            ),
            new SceneObject("Other", new RectTransform(), other)
        );

        // At speed 2 the sweep reaches 1 after 0.5 s and rests until 1.0 s. The sample at 0.9 s is
        // in the rest, and the one at 1.2 s is 0.2 s into the next sweep, near 0.4.
        _app.RunFor(0.5);
        Assert.Equal(1, swept.Material!.Number("_Shine"), 0.04f);
        _app.RunFor(0.4);
        Assert.Equal(1, swept.Material.Number("_Shine"), 0.04f);
        _app.RunFor(0.3);
        Assert.InRange(swept.Material.Number("_Shine"), 0.01f, 0.5f);
        // The shared material still reads 0 and the other image still holds it, so the sweep wrote
        // to a copy.
        Assert.Equal((0f, true), (shared.Number("_Shine"), other.Material == shared));
    }

    [Fact]
    public void Sprites_flip_on_their_delay_and_a_pass_begun_with_the_loop_on_is_followed_by_one_more()
    {
        Sprite[] frames = [Sprite.White, new("Two", 2, 2, _ => { }), new("Three", 2, 2, _ => { })];
        var image = new Image();
        var flipper = new UISpriteAnimationHelper
        {
            _frames = frames,
            _loop = true,
            _delay = 1,
        };
        OnCanvas(new SceneObject("Flipper", new RectTransform(), image, flipper));

        // The first sprite appears only after one delay, so the samples fall just past whole
        // seconds: 1.05, 3.05, 4.05 and 9.05.
        _app.RunFor(1.05);
        Assert.Same(frames[0], image.OverrideSprite);
        // Switched off during the first pass. One more pass still runs, and the last sprite then
        // stays.
        flipper._loop = false;
        _app.RunFor(2);
        Assert.Same(frames[2], image.OverrideSprite);
        _app.RunFor(1);
        Assert.Same(frames[0], image.OverrideSprite);
        _app.RunFor(5);
        Assert.Same(frames[2], image.OverrideSprite);
    }

    [Fact]
    public void A_gradient_paints_the_quad_s_corners_and_leaves_further_vertices_clear()
    {
        // Two vertices more than a quad has, all white at first, to show that the extra ones are
        // cleared and not left as they were.
        var six = new Mesh(
            "Six",
            [.. Enumerable.Repeat(new MeshVertex(default, default, Color.White), 6)],
            [0, 1, 2, 3, 4, 5]
        );
        var renderer = new MeshRenderer { Mesh = six };
        Scenes.Active.Add(new SceneObject("Quad", renderer, new GradientQuad()));

        Assert.Equal(
            [Color.White, Color.White, new Color(0, 0, 1), new Color(0, 0, 1), default, default],
            renderer.Mesh!.Vertices.ToArray().Select(vertex => vertex.Color)
        );
    }

    [Fact]
    public void Grey_shows_on_every_graphic_of_a_material_until_each_is_given_its_own()
    {
        var shared = new Material("Grey", Shading.Unlit);
        Image[] images = [new() { Material = shared }, new() { Material = shared }];
        OnCanvas(
            new SceneObject("One", new RectTransform(), images[0], new GrayscaleUI()),
            new SceneObject("Two", new RectTransform(), images[1])
        );
        var grey = images[0].Get<GrayscaleUI>()!;

        // Enable speaks of the control, not of the grey: false writes 1 to the grey property. Both
        // images share the material, so both turn grey.
        grey.Enable(false);
        Assert.Equal([1f, 1f], images.Select(image => image.Material!.Number(UiEffects.GreyProperty)));

        // Takes the grey off the shared material first, so that the second image can read 0 once
        // it has its own.
        grey.Enable(true);
        images[0].Owner.Transform.Parent!.Owner.Add(new GrayScaleUIMaterialSetup { _material = shared });
        grey.Enable(false);
        Assert.Equal([1f, 0f], images.Select(image => image.Material!.Number(UiEffects.GreyProperty)));
    }

    [Fact]
    public void A_colour_swap_on_an_object_never_created_keeps_the_colour_it_found()
    {
        var image = new Image { Color = new Color(1, 0, 0) };
        var swap = new ChangeUIColor { swapColor = new Color(0, 0, 1) };
        // Never added to a scene, so the swap cannot count on having been started. ChangeColor has
        // to note the red itself before it paints the blue, or Enable would have nothing to
        // restore.
        _ = new SceneObject("Hidden", image, swap).Inactive();

        swap.ChangeColor();
        Assert.Equal(new Color(0, 0, 1), image.Color);
        swap.Enable(true);
        Assert.Equal(new Color(1, 0, 0), image.Color);
    }

    /// <summary>
    /// Mirroring one axis or three reverses the winding, so the indices must change to keep the
    /// faces outward. Mirroring two is the same as a half turn and leaves them alone.
    /// </summary>
    [Theory]
    [InlineData(true, false, false, false)]
    [InlineData(true, true, false, true)]
    [InlineData(true, true, true, false)]
    public void A_mesh_mirrored_on_an_odd_number_of_axes_turns_its_faces_round(
        bool x,
        bool y,
        bool z,
        bool keeps
    )
    {
        var renderer = new MeshRenderer { Mesh = Mesh.Quad };
        var flip = Scenes
            .Active.Add(
                new SceneObject(
                    "Flipped",
                    renderer,
                    new FlipMeshHelper
                    {
                        flipX = x,
                        flipY = y,
                        flipZ = z,
                    }
                )
            )
            .Require<FlipMeshHelper>();

        flip.Flip();

        Assert.Equal(keeps, renderer.Mesh!.Indices.ToArray().SequenceEqual(Mesh.Quad.Indices.ToArray()));
        // X is flipped in all the rows, so the first vertex must change sign whatever happens to
        // the indices.
        Assert.Equal(-Mesh.Quad.Vertices[0].Position.X, renderer.Mesh.Vertices[0].Position.X);
    }
}
