using System.Collections.Concurrent;
using SkiaSharp;

namespace Torvenna.Engine.UI;

/// <summary>A typeface. Every measure is in ems: multiply it by the size of the text.</summary>
public sealed class Font : Asset
{
    /// <summary>The height of a capital letter.</summary>
    public const float CapHeight = 0.727f;

    /// <summary>The distance between two baselines.</summary>
    public const float LineHeight = 1.21f;

    /// <summary>How far the first baseline lies below the top of a text; it centres capitals in their line.</summary>
    public const float Ascent = (LineHeight + CapHeight) / 2;

    private const float MeasuringSize = 1024;
    private const float ItalicLean = 0.18f;

    private readonly Lazy<SKTypeface> _face;
    private readonly Lazy<KerningTable> _kerning;
    private readonly Lazy<Font> _italic;
    private readonly ConcurrentDictionary<int, Glyph> _glyphs = new();
    private readonly float _stretch;
    private readonly float _lean;

    private Font(string name, Lazy<SKTypeface> face, float stretch = 1, float lean = 0)
    {
        Name = name;
        (_face, _stretch, _lean) = (face, stretch, lean);
        _kerning = new(() => new KerningTable(face.Value));
        _italic = new(() => lean == 0 ? new Font($"{name} Italic", face, stretch, ItalicLean) : this);
    }

    public static Font Regular { get; } = Embedded("Inter-Medium");
    public static Font SemiBold { get; } = Embedded("Inter-SemiBold");
    public static Font Bold { get; } = Embedded("Inter-Bold");

    public Font Italic => _italic.Value;

    /// <summary>The same letters, narrower below 1 and wider above.</summary>
    public Font Stretched(string name, float stretch) => new(name, _face, stretch, _lean);

    internal Glyph GlyphOf(int codePoint) =>
        _glyphs.GetOrAdd(codePoint, static (code, font) => font.Measure(code), this);

    internal float Kerning(Glyph left, Glyph right) => _kerning.Value.Between(left.Id, right.Id) * _stretch;

    /// <summary>The glyph's outline at a size, its origin on the baseline and y pointing down.</summary>
    internal SKPath Outline(Glyph glyph, float size)
    {
        using var font = At(size);
        return font.GetGlyphPath(glyph.Id) ?? new SKPath();
    }

    private Glyph Measure(int codePoint)
    {
        using var font = At(MeasuringSize);
        var id = font.GetGlyph(codePoint);
        return new(id, font.MeasureText([id]) / MeasuringSize);
    }

    private SKFont At(float size) =>
        new(_face.Value, size, _stretch, -_lean)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
        };

    private static Font Embedded(string name) =>
        new(
            name,
            new(() => SKTypeface.FromStream(typeof(Font).Assembly.GetManifestResourceStream($"{name}.ttf")))
        );
}
