namespace Torvenna.Engine.UI;

/// <summary>Collects one graphic's triangles, baking the sprites and glyphs that they show as sharp as they need.</summary>
public sealed class UiMesh
{
    /// <summary>How much a picture may be enlarged before it is baked anew at twice the size.</summary>
    private const float Overstretch = 1.2f;

    private readonly UiAtlas _atlas;
    private readonly List<(int First, Texture Texture)> _runs = [];
    private Projection _projection;
    private float _pixelsPerUnit;
    private float _density;

    internal UiMesh(UiAtlas atlas) => _atlas = atlas;

    /// <summary>Three to a triangle.</summary>
    public List<UiVertex> Vertices { get; } = [];

    /// <summary>Where in the vertices each change of texture comes.</summary>
    internal List<(int First, Texture Texture)> Runs => _runs;

    /// <summary>Stretches a sprite over a rectangle and shows a share of it, counted from the bottom-left.</summary>
    public void AddSprite(Sprite sprite, Rect frame, Vector2 shown, Color color)
    {
        if (Baked(sprite, frame) is not { } tile)
            return;
        var painted = WithBleed(sprite, frame);
        AddQuad(painted.Min, painted.Min + painted.Size * shown, tile.UvAt(default), tile.UvAt(shown), color);
    }

    /// <summary>Stretches the middle of a sprite, and not its border, over a rectangle.</summary>
    public void AddSliced(Sprite sprite, Rect frame, Color color)
    {
        var slices = new Slices(sprite, frame);
        if (sprite.Border == default)
            AddSprite(sprite, frame, Vector2.One, color);
        else if (Baked(sprite, new(frame.Min, sprite.Size * slices.Scale)) is { } tile)
            for (var row = 0; row < 3; row++)
            for (var column = 0; column < 3; column++)
                AddQuad(
                    slices.InFrame(column, row),
                    slices.InFrame(column + 1, row + 1),
                    tile.UvAt(slices.InSprite(column, row)),
                    tile.UvAt(slices.InSprite(column + 1, row + 1)),
                    color
                );
    }

    /// <summary>Shows a share of a sprite, swept clockwise from the top.</summary>
    public void AddSector(Sprite sprite, Rect frame, float share, Color color)
    {
        const float eighth = 1f / 8;
        if (Baked(sprite, frame) is not { } tile)
            return;
        var painted = WithBleed(sprite, frame);
        for (var from = 0f; from < share; from += eighth)
            foreach (
                var place in (ReadOnlySpan<Vector2>)
                    [new(0.5f), OnEdge(from), OnEdge(Math.Min(share, from + eighth))]
            )
                Vertices.Add(new(painted.Min + place * painted.Size, tile.UvAt(place), color));

        static Vector2 OnEdge(float turns)
        {
            var (sin, cos) = MathF.SinCos(turns * MathF.Tau);
            return new Vector2(0.5f) + new Vector2(sin, cos) / (2 * Math.Max(Math.Abs(sin), Math.Abs(cos)));
        }
    }

    /// <summary>Stretches a whole texture over a rectangle.</summary>
    public void AddTexture(Texture texture, Rect frame, Color color)
    {
        Use(texture);
        AddQuad(frame.Min, frame.Max, Vector2.UnitY, Vector2.UnitX, color);
    }

    /// <param name="scale">How large the graphic is shown, as far as the sharpness of its pictures goes.</param>
    internal void Begin(Projection projection, float pixelsPerUnit, float scale)
    {
        Vertices.Clear();
        _runs.Clear();
        (_projection, _pixelsPerUnit) = (projection, pixelsPerUnit);
        // Whole octaves, so that an animated scale bakes a picture a few times and not on every frame.
        _density = pixelsPerUnit * MathF.Pow(2, MathF.Ceiling(MathF.Log2(scale / Overstretch)));
    }

    internal void AddGlyph(Font font, Glyph glyph, float size, GlyphEffect effect, Vector2 pen, Color color)
    {
        if (_atlas.Glyph(font, glyph, size * _density, effect) is not { } baked)
            return;
        Use(baked.Tile.Page);
        var (min, max) = (pen + baked.Box.Min * size, pen + baked.Box.Max * size);
        AddQuad(min, max, baked.Tile.EdgeUvAt(default), baked.Tile.EdgeUvAt(Vector2.One), color);
    }

    /// <summary>The nearest height that falls between two rows of pixels, where a baseline is sharpest.</summary>
    internal float OnPixelRow(float y)
    {
        if (!_projection.IsShift)
            return y;
        var pixels = _projection.ToScreen(new(0, y)).Y * _pixelsPerUnit;
        return y + (MathF.Round(pixels) - pixels) / _pixelsPerUnit;
    }

    private static Rect WithBleed(Sprite sprite, Rect frame)
    {
        var bleed = frame.Size / sprite.Size * sprite.Bleed;
        return Rect.FromCorners(frame.Min - bleed, frame.Max + bleed);
    }

    private AtlasTile? Baked(Sprite sprite, Rect frame)
    {
        if (!(frame.Width > 0 && frame.Height > 0))
            return null;
        var stretch = frame.Size / sprite.Size;
        var tile = _atlas.Sprite(sprite, Math.Max(stretch.X, stretch.Y) * _density);
        Use(tile.Page);
        return tile;
    }

    private void Use(Texture texture)
    {
        if (_runs.Count == 0 || _runs[^1].Texture != texture)
            _runs.Add((Vertices.Count, texture));
    }

    private void AddQuad(Vector2 min, Vector2 max, Vector2 uvMin, Vector2 uvMax, Color color)
    {
        if (max.X <= min.X || max.Y <= min.Y)
            return;
        UiVertex bottomLeft = new(min, uvMin, color),
            topRight = new(max, uvMax, color);
        UiVertex topLeft = new(new(min.X, max.Y), new(uvMin.X, uvMax.Y), color);
        UiVertex bottomRight = new(new(max.X, min.Y), new(uvMax.X, uvMin.Y), color);
        Vertices.AddRange(bottomLeft, topLeft, topRight, topRight, bottomRight, bottomLeft);
    }
}
