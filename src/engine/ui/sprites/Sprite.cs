using SkiaSharp;

namespace Torvenna.Engine.UI;

/// <summary>A flat picture. It is painted only when shown, at the resolution at which it is shown.</summary>
public sealed class Sprite : Asset
{
    private const int HitMapSize = 256;

    private readonly Action<Sketch> _paint;

    /// <summary>The opacity of each pixel of the picture, painted at a fixed size when first hit.</summary>
    private byte[]? _hitMap;

    public Sprite(string name, float width, float height, Action<Sketch> paint) =>
        (Name, Size, _paint) = (name, new(width, height), paint);

    /// <summary>What an image without a sprite shows.</summary>
    public static Sprite White { get; } =
        new("White", 4, 4, sketch => sketch.Canvas.Clear(SKColors.White)) { IsOpaque = true, MaxDensity = 1 };

    /// <summary>The natural size, in canvas units.</summary>
    public Vector2 Size { get; }

    /// <summary>The margins that keep their size while the middle stretches.</summary>
    public Insets Border { get; init; }

    /// <summary>How far the painting reaches past its rectangle, for a shadow or a glow.</summary>
    public float Bleed { get; init; }

    /// <summary>The most pixels worth spending on one unit; soft art needs few.</summary>
    public float MaxDensity { get; init; } = float.PositiveInfinity;

    /// <summary>A promise that nothing shows through, so that what lies behind need not be drawn.</summary>
    public bool IsOpaque { get; init; }

    internal Vector2 PaintedSize => Size + new Vector2(2 * Bleed);

    public static Sprite From(Texture texture) =>
        new(texture.Name, texture.Width, texture.Height, sketch => PaintTexture(texture, sketch))
        {
            MaxDensity = 1,
        };

    /// <summary>The picture and its bleed as premultiplied RGBA bytes, top row first.</summary>
    internal byte[] Render(int width, int height)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(width / PaintedSize.X, height / PaintedSize.Y);
        canvas.Translate(Bleed, Bleed);
        Paint(new Sketch(canvas));
        return bitmap.Bytes;
    }

    public Texture ToTexture(int width, int height) => new(Name, width, height, Render(width, height));

    /// <summary>The opacity at a place given from (0, 0), the bottom-left corner, to (1, 1).</summary>
    public float AlphaAt(Vector2 place)
    {
        _hitMap ??= Opacities(Render(HitMapSize, HitMapSize));
        var painted = (place * Size + new Vector2(Bleed)) / PaintedSize;
        var x = Math.Clamp((int)(painted.X * HitMapSize), 0, HitMapSize - 1);
        var y = Math.Clamp((int)((1 - painted.Y) * HitMapSize), 0, HitMapSize - 1);
        return _hitMap[y * HitMapSize + x] / 255f;
    }

    internal void Paint(Sketch sketch) => _paint(sketch);

    /// <summary>The alpha channel alone, which is all that a hit test reads.</summary>
    private static byte[] Opacities(byte[] pixels)
    {
        var alpha = new byte[pixels.Length / Texture.BytesPerPixel];
        for (var i = 0; i < alpha.Length; i++)
            alpha[i] = pixels[i * Texture.BytesPerPixel + 3];
        return alpha;
    }

    private static void PaintTexture(Texture texture, Sketch sketch)
    {
        var info = new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var image = SKImage.FromPixelCopy(info, texture.Pixels);
        sketch.Canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    }
}
