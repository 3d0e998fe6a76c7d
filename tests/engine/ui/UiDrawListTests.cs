/*
 * Checks what `UiDrawList` produces for a canvas: the area it covers, how it batches, and how
 * seldom it allocates or bakes sprites. `DrawnArea` rebuilds the shared `_list` and adds up its
 * triangles, so the tests can compare areas instead of vertices. `CountingImage` supplies a sprite
 * that raises `_bakes` whenever it is drawn. The list reflects the scene only as of its last
 * `Build`, so properties such as `CoversScreen` have to be read after one.
 */
using static Torvenna.Tests.Engine.Boxes;

namespace Torvenna.Tests.Engine;

public sealed class UiDrawListTests : IDisposable
{
    private readonly TestApp _app = TestApp.Empty();
    private readonly UiDrawList _list = new();
    private int _bakes;

    public void Dispose() => _app.Dispose();

    [Theory]
    [InlineData(ImageFill.None, 0.3f, 1)]
    [InlineData(ImageFill.Horizontal, 0.3f, 0.3f)]
    [InlineData(ImageFill.Vertical, 0, 0)]
    [InlineData(ImageFill.Radial, 0.625f, 0.625f)]
    [InlineData(ImageFill.Radial, 7, 1)]
    public void A_fill_covers_its_share_of_the_image(ImageFill fill, float amount, float share)
    {
        var image = OnCanvas(Box("Box", 200, 100)).GetInChildren<Image>()!;
        (image.Fill, image.FillAmount) = (fill, amount);
        // `None` ignores the amount and draws all 20,000 square units, and an amount above 1, such
        // as 7, counts as 1.
        Assert.Equal(200 * 100 * share, DrawnArea(), 1f);
    }

    [Fact]
    public void A_cutout_leaves_its_active_holes_undrawn_and_open_to_the_pointer()
    {
        SceneObject[] holes = [Hole(0), Hole(50), Hole(400).Inactive()];
        var veil = new CutoutImage { Holes = [.. holes.Select(hole => hole.RectTransform)] };
        OnCanvas([veil, .. holes]);
        // The active holes are 100 square and 50 apart, so they overlap and together remove 150 by
        // 100. The overlap must not be subtracted twice.
        Assert.Equal(Display.Width * Display.Height - 150 * 100, DrawnArea(), 1f);
        Assert.Null(Canvas.GraphicAt(Display.Centre));
        // This point is inside the inactive hole, which leaves the veil solid to the pointer.
        Assert.Same(veil, Canvas.GraphicAt(Display.Centre + new Vector2(400, 0)));

        static SceneObject Hole(float x) => new SceneObject("Hole", new RectTransform()).At(x, 0, 0);
    }

    [Fact]
    public void Nothing_behind_an_opaque_screen_is_drawn_until_that_fades()
    {
        OnCanvas(
            Box("Behind", 100, 100),
            Box("Cover", Display.Width, Display.Height, new CanvasGroup().As(out var group))
        );
        Assert.Equal(Display.Width * Display.Height, DrawnArea(), 1f);
        Assert.True(_list.CoversScreen);

        group.Alpha = 0.9f;
        // Once the cover is translucent, the box behind it is drawn too and adds its 100 by 100.
        Assert.Equal(Display.Width * Display.Height + 100 * 100, DrawnArea(), 1f);
        Assert.False(_list.CoversScreen);
    }

    [Fact]
    public void Texts_and_images_share_a_draw_call_and_a_settled_frame_allocates_nothing()
    {
        var grey = Box("Grey", 50, 50);
        (grey.Require<Image>().Material = new("Grey")).SetNumber(UiEffects.GreyProperty, 1);
        OnCanvas(
            Box("Panel", 400, 200, Caption("Health <b>78%</b>"), CountingImage()),
            Caption("Level 4"),
            grey
        );
        _list.Build(pixelsPerUnit: 0.5f);
        // Two builds come before the measurement, so that work done only for a new scene is not
        // charged to the settled frame.
        _list.Build(pixelsPerUnit: 0.5f);
        // Panel, texts and sprite share the first batch; only the grey box, with its own effect,
        // needs a second.
        Assert.Equal([0, 1], _list.Batches.ToArray().Select(batch => batch.Effects.Grey));

        var before = GC.GetAllocatedBytesForCurrentThread();
        _list.Build(pixelsPerUnit: 0.5f);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void A_growing_sprite_is_baked_sharper_a_few_times_and_not_on_every_frame()
    {
        var image = CountingImage();
        OnCanvas(image);
        for (var scale = 0f; scale <= 4; scale += 0.02f)
        {
            image.Scaled(scale);
            _list.Build(pixelsPerUnit: 1);
        }
        // About 200 builds may cause no more than four bakes, so a bake has to serve a whole range
        // of scales.
        Assert.InRange(_bakes, 2, 4);
        // Vertices 0 and 2 are opposite corners, so their texture distance times the texture size
        // gives the sprite's width in texels. At scale 4 it covers about 400 pixels, so it must
        // have roughly one to two texels for each.
        var texels = (_list.Vertices[2].Uv - _list.Vertices[0].Uv) * _list.Batches[0].Texture.Size;
        Assert.InRange(texels.X, 395, 800);
    }

    private SceneObject CountingImage()
    {
        var box = Box("Counting", 100, 100);
        box.Require<Image>().Sprite = new("Counting", 100, 100, _ => _bakes++);
        return box;
    }

    private float DrawnArea()
    {
        _list.Build(pixelsPerUnit: 1);
        return _list
            .Vertices.ToArray()
            .Chunk(3)
            .Sum(corners =>
                Vector3
                    .Cross(
                        (corners[1].Position - corners[0].Position).WithZ(),
                        (corners[2].Position - corners[0].Position).WithZ()
                    )
                    .Length() / 2
            );
    }
}
