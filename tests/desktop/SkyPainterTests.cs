using Silk.NET.OpenGL;
using Torvenna.Content;
using Torvenna.Desktop;
using Torvenna.Playtest;
using Sampler = Torvenna.Desktop.Sampler;

namespace Torvenna.Tests.Desktop;

/// <summary>The skies' maps in the real graphics driver, on a virtual screen.</summary>
public sealed class SkyPainterTests
{
    private const int PaintedBytesPerPixel = 4;

    [Fact]
    public void A_sky_keeps_its_dome_in_6_bytes_for_each_16_of_its_painting_and_puts_its_colours_back()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The virtual screen is an X server.");
        using var viewer = new Viewer(new(64, 64));
        using var device = new GlDevice(viewer.Window.Gl);
        using var kit = new WorldKit(device);
        var gl = kit.Gl;
        var uniforms = kit.Own(new SceneUniforms(gl));
        var painter = kit.Own(new SkyPainter(kit));
        var painting = kit.Program("screen.vert", "sky-bake.frag");
        var puttingBack = kit.Program("screen.vert", "sky.frag");

        foreach (var sky in new[] { Skies.Sunset, Skies.MoonNight, Skies.EpicGloriusPink })
        {
            uniforms.Upload(new SceneBlock(sky), new Surface(0, 0, 0, 64, 64));
            // One is asked for ahead, as the first level's sky is, and split once the driver has painted it.
            var isAhead = sky == Skies.MoonNight;
            if (isAhead)
            {
                painter.PaintAhead(sky);
                gl.Finish();
                painter.SplitPaintedAhead();
            }
            var alive = GlObject.Alive;
            var maps = painter.MapsOf(sky);
            Assert.True(!isAhead || GlObject.Alive == alive, "A sky painted ahead was painted again.");
            var size = maps.Light.Surface.Width;
            var kept = BytesOf(gl, maps.Light.Texture) + BytesOf(gl, maps.Colour.Texture);
            // A byte of light a pixel, and two bytes of colour for each square of four.
            Assert.Equal(size * size * 3 / 2, kept);

            using var whole = new RenderTarget(gl, size, size);
            painting.Use();
            painting.Set("sharpDetail", 1f);
            kit.Cover(whole.Surface);
            var painted = Read(gl, whole);

            using var putBack = new RenderTarget(gl, size, size);
            puttingBack.Use();
            maps.Light.Texture.Bind((int)Sampler.SkyLight);
            maps.Colour.Texture.Bind((int)Sampler.SkyColour);
            kit.Cover(putBack.Surface);
            var (mean, share) = Differences(painted, Read(gl, putBack));

            // Light is kept whole, and colour changes sharply only at the rims of the discs, the stars and the clouds;
            // the colour map one pixel out of place would have a fifth of a percent off by more than 8.
            Assert.True(
                mean < 0.75 && share < 0.001,
                $"{sky.Name}: {mean:F2} levels off, {share:P2} by more than 8"
            );
        }
    }

    private static int BytesOf(GL gl, GlTexture texture)
    {
        texture.Bind((int)Sampler.Picture);
        int Get(GetTextureParameter parameter)
        {
            gl.GetTexLevelParameter(TextureTarget.Texture2D, 0, parameter, out int value);
            return value;
        }
        var bits =
            Get(GetTextureParameter.TextureRedSize)
            + Get(GetTextureParameter.TextureGreenSize)
            + Get(GetTextureParameter.TextureBlueSize)
            + Get(GetTextureParameter.TextureAlphaSize);
        return Get(GetTextureParameter.TextureWidth) * Get(GetTextureParameter.TextureHeight) * bits / 8;
    }

    private static byte[] Read(GL gl, RenderTarget target)
    {
        var (width, height) = (target.Surface.Width, target.Surface.Height);
        var pixels = new byte[width * height * PaintedBytesPerPixel];
        target.Surface.Bind(gl);
        gl.ReadPixels(
            0,
            0,
            (uint)width,
            (uint)height,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            pixels.AsSpan()
        );
        return pixels;
    }

    /// <summary>The mean difference of the colour channels in levels, and the share of them off by more than 8.</summary>
    private static (double Mean, double Share) Differences(byte[] painted, byte[] putBack)
    {
        long sum = 0;
        var far = 0;
        var channels = 0;
        for (var i = 0; i < painted.Length; i++)
        {
            if (i % PaintedBytesPerPixel == 3)
                continue;
            var difference = Math.Abs(painted[i] - putBack[i]);
            sum += difference;
            far += difference > 8 ? 1 : 0;
            channels++;
        }
        return ((double)sum / channels, (double)far / channels);
    }
}
