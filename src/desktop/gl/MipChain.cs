using Silk.NET.OpenGL;

namespace Torvenna.Desktop;

/// <summary>
/// Makes the smaller levels of a texture by averaging each square of four pixels. The driver would do the same, but
/// a software driver spends about a tenth of a second on its first such request, which lands in the first picture.
/// </summary>
public static class MipChain
{
    /// <summary>Replaces every level below the first, from the first level's RGBA pixels; the texture must be the one bound last.</summary>
    public static void Fill(GL gl, ReadOnlySpan<byte> pixels, int width, int height)
    {
        var level = pixels.ToArray();
        for (var index = 1; width > 1 || height > 1; index++)
        {
            (level, width, height) = Halve(level, width, height);
            GlTexture.Upload(gl, index, width, height, level);
        }
    }

    /// <summary>The next level: half as wide and half as high, at least one pixel each way.</summary>
    public static (byte[] Pixels, int Width, int Height) Halve(byte[] pixels, int width, int height)
    {
        var (halfWidth, halfHeight) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
        var half = new byte[halfWidth * halfHeight * 4];
        for (var y = 0; y < halfHeight; y++)
        {
            // A side of one pixel has nothing to pair with, so it is paired with itself.
            var (top, bottom) = (Math.Min(2 * y, height - 1), Math.Min(2 * y + 1, height - 1));
            for (var x = 0; x < halfWidth; x++)
            {
                var (left, right) = (Math.Min(2 * x, width - 1), Math.Min(2 * x + 1, width - 1));
                for (var channel = 0; channel < 4; channel++)
                {
                    var sum =
                        pixels[(top * width + left) * 4 + channel]
                        + pixels[(top * width + right) * 4 + channel]
                        + pixels[(bottom * width + left) * 4 + channel]
                        + pixels[(bottom * width + right) * 4 + channel];
                    half[(y * halfWidth + x) * 4 + channel] = (byte)((sum + 2) / 4);
                }
            }
        }
        return (half, halfWidth, halfHeight);
    }
}
