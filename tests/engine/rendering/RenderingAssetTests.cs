/*
 * Checks the assets that drawing relies on: textures that keep their pixels or only pass them on,
 * decoding of picture files, materials private to a renderer, and the sky of a scene. Most tests
 * work on the objects alone; only the sky needs an app, because scenes have to load.
 */
using SkiaSharp;

namespace Torvenna.Tests.Rendering;

public sealed class RenderingAssetTests
{
    [Fact]
    public void An_atlas_keeps_its_pixels_when_it_grows_and_tells_which_rows_changed()
    {
        var atlas = new Texture("Atlas", 2, 2);
        atlas.Write(1, 1, 1, 1, [1, 2, 3, 4]);
        atlas.Grow(4, 8);
        var uploaded = atlas.Version;
        atlas.Write(0, 5, 1, 2, new byte[8]);

        // The pixel written at (1, 1) was the fourth of the 2 by 2 picture. At width 4 it is at
        // index 4 + 1, so growing has to move rows and not just lengthen the array.
        Assert.Equal([1, 2, 3, 4], atlas.Pixels.Slice((4 + 1) * Texture.BytesPerPixel, 4).ToArray());
        // The version noted after growing stands for the last upload, so only the later write
        // counts: two rows from row 5.
        Assert.Equal((5, 2), atlas.RowsChangedSince(uploaded));
        Assert.Equal(0, atlas.RowsChangedSince(atlas.Version).Count);
    }

    [Fact]
    public void A_picture_that_is_only_drawn_hands_on_each_write_once_and_keeps_no_pixels()
    {
        var page = Texture.OnlyDrawn("Page", 4, 4);
        byte[] tile = [1, 2, 3, 4, 5, 6, 7, 8];
        page.Write(2, 3, 2, 1, tile);
        // Changing the array after the write must not alter the block that is waiting, so Write
        // has to copy its input.
        tile[0] = 9;
        page.Write(0, 0, 1, 1, [10, 11, 12, 13]);

        var first = page.TakeUnsentBlock()!;
        Assert.Equal((2, 3, 2, 1), (first.X, first.Y, first.Width, first.Height));
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8], first.Pixels);
        Assert.Equal([10, 11, 12, 13], page.TakeUnsentBlock()!.Pixels);
        Assert.Null(page.TakeUnsentBlock());
        Assert.Equal(2, page.Version);
        // Two pixels from x 3 would end at 5, beyond the width of 4. AlphaAt is refused because no
        // pixels are kept, and an ordinary texture never has blocks to hand on.
        Assert.Throws<ArgumentException>(() => page.Write(3, 3, 2, 1, tile));
        Assert.Throws<InvalidOperationException>(() => page.AlphaAt(Vector2.Zero));
        Assert.Null(new Texture("Kept", 1, 1).TakeUnsentBlock());
    }

    [Fact]
    public void A_picture_is_decoded_premultiplied_and_anything_else_is_refused()
    {
        using var bitmap = new SKBitmap(1, 2);
        bitmap.SetPixel(0, 0, new SKColor(255, 0, 0, 128));
        bitmap.SetPixel(0, 1, SKColors.Blue);
        var file = bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray();

        // Colours are multiplied by alpha, so red 255 at alpha 128 becomes 128, while opaque blue
        // stays as it is. Rows run from the top.
        Assert.Equal([128, 0, 0, 128, 0, 0, 255, 255], Texture.Decode("Picture", file)!.Pixels.ToArray());
        // 40 bytes still hold the PNG signature and the header chunk, 8 + 25 bytes, so the size
        // can be read but the pixels cannot. That must give null, not a blank picture.
        Assert.Null(Texture.Decode("Cut short", file.AsSpan(0, 40)));
        Assert.Null(Texture.Decode("Text", "<html>"u8));
        Assert.Null(Texture.Decode("Empty", []));
    }

    [Fact]
    public void A_renderer_s_own_material_is_a_copy_made_once()
    {
        var shared = new Material("Paint");
        shared.SetNumber("_Amount", 2);
        var renderer = new MeshRenderer { SharedMaterial = shared };

        // The first access copies the shared material and puts the copy in its place on this
        // renderer. Later accesses must return that same copy, or the black colour and the new
        // amount would not end up together, and the shared material must stay white with amount 2.
        renderer.OwnMaterial.Color = Color.Black;
        Assert.Equal(2, renderer.OwnMaterial.Number("_Amount"));
        renderer.OwnMaterial.SetNumber("_Amount", 3);

        Assert.Equal(Color.Black, renderer.SharedMaterial.Color);
        Assert.Equal((Color.White, 2), (shared.Color, shared.Number("_Amount")));
    }

    [Fact]
    public void A_sky_lasts_as_long_as_its_scene()
    {
        var (authored, chosen) = (new Sky("Authored"), new Sky("Chosen"));
        using var app = new TestApp(
            new Catalog()
                .AddScene("Sea", () => [new("Sky", new SceneSky { Sky = authored })])
                .AddScene("Menu", () => [])
        );
        Sky? SkyAfterLoading(string scene)
        {
            // Loading takes frames, so the app has to run until it is done before the sky is read.
            var load = Scenes.Load(scene)!;
            app.RunUntil(() => load.IsDone);
            return Sky.Current;
        }

        Sky.Current = chosen;
        Assert.Same(chosen, Sky.Current);
        Assert.Same(authored, SkyAfterLoading("Sea"));
        // The menu scene brings no sky. The one from the sea must go with its scene, and the one
        // chosen by hand earlier must not return.
        Assert.Null(SkyAfterLoading("Menu"));
    }
}
