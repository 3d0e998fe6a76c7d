/*
 * Copies the viewport's pixels from the window's framebuffer into a bitmap, reverses the order of
 * the rows and encodes the result as PNG.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Torvenna.Desktop;

/// <summary>Reads back a picture that has been painted and not yet presented.</summary>
public static class Screenshot
{
    public static unsafe byte[] AsPng(GL gl, Viewport view)
    {
        // Four bytes a pixel, matching what Rgba with UnsignedByte writes below; the fourth is
        // ignored, so the picture comes out opaque.
        using var picture = new SKBitmap(view.Width, view.Height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, 0);
        gl.ReadPixels(
            view.X,
            view.Y,
            (uint)view.Width,
            (uint)view.Height,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            (void*)picture.GetPixels()
        );
        TurnUpright(picture);
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    /// <summary>OpenGL hands over the bottom row first.</summary>
    private static void TurnUpright(SKBitmap picture)
    {
        var pixels = picture.GetPixelSpan();
        // Rows are read from a copy, since moving them in place would overwrite rows still to be
        // read.
        var upsideDown = pixels.ToArray();
        var row = picture.RowBytes;
        for (var y = 0; y < picture.Height; y++)
            upsideDown.AsSpan(y * row, row).CopyTo(pixels[^((y + 1) * row)..]);
    }
}
