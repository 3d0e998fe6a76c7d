using SkiaSharp;

namespace Torvenna.Engine.UI;

/// <summary>Bakes each sprite and glyph once for every size at which it is shown, and packs the pictures into pages.</summary>
internal sealed class UiAtlas
{
    private const int PageSize = 2048;
    private const int LargestShared = 600;
    private const int LargestPicture = 2560;
    private const long PixelBudget = 3L * PageSize * PageSize;

    /// <summary>Pictures up to this many pixels are baked finer than shown, which keeps them sharp between pixels.</summary>
    private const float SmallPicture = 200;
    private const float Oversampling = 1.4f;
    private const float LevelsPerOctave = 2;
    private const float SmallestGlyph = 5;
    private const float LargestGlyph = 256;

    private readonly Dictionary<(Sprite, float Density), AtlasTile> _sprites = [];
    private readonly Dictionary<(Font, ushort Id, float Size, GlyphEffect), BakedGlyph?> _glyphs = [];
    private AtlasPage? _shared;
    private long _pixels;
    private long _pixelsOfOneFrame;

    /// <summary>Starts afresh once old window sizes and scenes have left too much behind.</summary>
    public void BeginFrame()
    {
        if (_pixelsOfOneFrame == 0)
            _pixelsOfOneFrame = _pixels;
        if (_pixels <= Math.Max(PixelBudget, 2 * _pixelsOfOneFrame))
            return;
        _sprites.Clear();
        _glyphs.Clear();

        (_shared, _pixels, _pixelsOfOneFrame) = (null, 0, 0);
    }

    /// <param name="density">The pixels that one unit of the sprite covers on the screen.</param>
    public AtlasTile Sprite(Sprite sprite, float density)
    {
        var longSide = Math.Max(sprite.PaintedSize.X, sprite.PaintedSize.Y);
        if (longSide * density <= SmallPicture)
            density *= Oversampling;
        density = MathF.Pow(2, MathF.Ceiling(MathF.Log2(density) * LevelsPerOctave) / LevelsPerOctave);
        density = Math.Min(
            Math.Max(density, 8 / longSide),
            Math.Min(sprite.MaxDensity, LargestPicture / longSide)
        );
        if (!_sprites.TryGetValue((sprite, density), out var tile))
            _sprites[(sprite, density)] = tile = Bake(sprite, sprite.PaintedSize * density);
        return tile;
    }

    /// <returns>Null for a glyph without ink.</returns>
    public BakedGlyph? Glyph(Font font, Glyph glyph, float pixelSize, GlyphEffect effect)
    {
        var size = Math.Clamp(MathF.Round(pixelSize * 2) / 2, SmallestGlyph, LargestGlyph);
        var key = (font, glyph.Id, size, effect);
        if (!_glyphs.TryGetValue(key, out var baked))
            _glyphs[key] = baked = Bake(font, glyph, size, effect);
        return baked;
    }

    private BakedGlyph? Bake(Font font, Glyph glyph, float size, GlyphEffect effect)
    {
        using var outline = font.Outline(glyph, size);
        if (outline.IsEmpty)
            return null;
        var reach = (effect.Rim + 2.5f * effect.Blur) * size + 0.5f;
        var box = SKRectI.Ceiling(SKRect.Inflate(outline.Bounds, reach, reach), outwards: true);
        var picture = new Sprite(
            "Glyph",
            box.Width,
            box.Height,
            sketch =>
            {
                using var pen = Sketch.Pen(2 * effect.Rim * size);
                using var blur =
                    effect.Blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, effect.Blur * size) : null;
                (pen.Color, pen.MaskFilter) = (SKColors.White, blur);
                pen.Style = effect.Rim > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
                sketch.Canvas.Translate(-box.Left, -box.Top);
                sketch.Canvas.DrawPath(outline, pen);
            }
        );
        // Baselines are put on pixel rows, but letters start anywhere along them: twice the columns keep stems sharp.
        var tile = Bake(picture, picture.Size * new Vector2(size < SmallPicture / 4 ? 2 : 1, 1));
        return new(tile, new(new Vector2(box.Left, -box.Bottom) / size, picture.Size / size));
    }

    private AtlasTile Bake(Sprite sprite, Vector2 pixels)
    {
        var tile = Reserve(Math.Max(2, (int)MathF.Round(pixels.X)), Math.Max(2, (int)MathF.Round(pixels.Y)));
        tile.Page.Write(tile.X, tile.Y, tile.Width, tile.Height, sprite.Render(tile.Width, tile.Height));
        return tile;
    }

    private AtlasTile Reserve(int width, int height)
    {
        if (Math.Max(width, height) > LargestShared)
        {
            _pixels += width * height;
            return new(Texture.OnlyDrawn("UI picture", width, height), 0, 0, width, height);
        }
        if (_shared?.Reserve(width, height) is { } tile)
            return tile;
        _shared = new(PageSize);
        _pixels += PageSize * PageSize;
        return Reserve(width, height);
    }
}
