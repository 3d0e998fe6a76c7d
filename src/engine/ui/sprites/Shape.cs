/*
 * Builds vector outlines from path data, basic figures or text, and derives new ones by joining,
 * stroking and transforming. Figures go through Built, set operations through Combined and
 * transforms through Mapped, each of which wraps its result in a new Shape. No operation here
 * alters the path of an existing shape, so one shape can serve in many expressions.
 */
using SkiaSharp;

namespace Torvenna.Engine.UI;

/// <summary>
/// An outline to paint, y pointing down. A string is SVG path data; <c>+</c>, <c>-</c> and <c>&amp;</c> join, cut and
/// intersect.
/// </summary>
public sealed class Shape
{
    private Shape(SKPath path) => Path = path;

    /// <summary>
    /// Lent to Sketch for drawing and clipping. Users must neither change nor dispose it, as the
    /// shape goes on using it.
    /// </summary>
    internal SKPath Path { get; }

    /// <summary>
    /// Text that Skia cannot parse throws here, at the conversion, rather than when the shape is
    /// painted.
    /// </summary>
    public static implicit operator Shape(string svgPath) =>
        new(SKPath.ParseSvgPathData(svgPath) ?? throw new ArgumentException($"Not path data: {svgPath}"));

    public static Shape Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static Shape Oval(float x, float y, float radiusX, float radiusY) =>
        Built(path => path.AddOval(new(x - radiusX, y - radiusY, x + radiusX, y + radiusY)));

    public static Shape Box(float x, float y, float width, float height, float radius = 0) =>
        Built(path => path.AddRoundRect(SKRect.Create(x, y, width, height), radius, radius));

    public static Shape Polygon(IEnumerable<Vector2> corners) =>
        Built(path => path.AddPoly(corners.Select(corner => new SKPoint(corner.X, corner.Y)).ToArray()));

    public static Shape Star(float x, float y, float outer, float inner, int points = 5) =>
        Polygon(
            Enumerable
                .Range(0, 2 * points)
                .Select(i =>
                {
                    // Corners alternate between the outer and inner radius, starting straight up,
                    // because i = 0 gives (0, -1) and y points down. Five points make ten corners,
                    // 36 degrees apart, running clockwise.
                    var (sin, cos) = MathF.SinCos(i * MathF.PI / points);
                    return new Vector2(x, y) + new Vector2(sin, -cos) * (i % 2 == 0 ? outer : inner);
                })
        );

    /// <summary>One line of text, its capitals centred on a point.</summary>
    public static Shape Text(string text, Font font, float size, float x, float y, float letterSpacing = 0)
    {
        var layout = new TextLayout();
        // Tags are off, so angle brackets become outlines like other characters. The infinite
        // width below keeps the text from wrapping.
        layout.Set(text, new(font, size, letterSpacing, ReadsTags: false));
        layout.Break(float.PositiveInfinity);
        return Built(path =>
        {
            // Layout widths and advances are in ems, hence the factor of size. Starting half the
            // width to the left centres the text on x.
            var pen = x - layout.Width * size / 2;
            foreach (var letter in layout.Letters)
            {
                using var outline = font.Outline(letter.Glyph, size);
                // Outlines stand on their baseline, so it goes half a capital's height below y: at
                // size 100, 36.35 units lower.
                path.AddPath(outline, pen, y + Font.CapHeight * size / 2);
                pen += letter.Advance * size;
            }
        });
    }

    public static Shape operator +(Shape left, Shape right) => left.Combined(right, SKPathOp.Union);

    public static Shape operator -(Shape left, Shape right) => left.Combined(right, SKPathOp.Difference);

    public static Shape operator &(Shape left, Shape right) => left.Combined(right, SKPathOp.Intersect);

    /// <summary>What a round pen covers along the outline.</summary>
    public Shape Stroked(float width)
    {
        // The pen is centred on the outline and covers half its width on either side. That is why
        // Grown doubles its distance: growing by 3 strokes with 6, of which 3 fall outside.
        using var pen = Sketch.Pen(width);
        pen.Style = SKPaintStyle.Stroke;
        // A resScale above 1 makes Skia approximate curves more finely, which keeps them smooth
        // when the shape is shown enlarged.
        return new(pen.GetFillPath(Path, resScale: 8));
    }

    /// <summary>Larger all round, with rounded corners.</summary>
    public Shape Grown(float by) => this + Stroked(2 * by);

    public Shape Moved(float x, float y) => Mapped(SKMatrix.CreateTranslation(x, y));

    /// <summary>Turned clockwise about a point.</summary>
    public Shape Turned(float degrees, float x, float y) =>
        Mapped(SKMatrix.CreateRotationDegrees(degrees, x, y));

    /// <summary>
    /// The given point stays where it is, and everything else moves towards or away from it.
    /// </summary>
    public Shape Scaled(float factor, float x, float y) => Mapped(SKMatrix.CreateScale(factor, factor, x, y));

    /// <summary>Mirrored in the upright line through <paramref name="x"/>.</summary>
    public Shape Mirrored(float x) => Mapped(SKMatrix.CreateScale(-1, 1, x, 0));

    /// <summary>Copies of the shape, evenly spread around a point.</summary>
    public Shape Around(int copies, float x, float y) =>
        Enumerable.Range(1, copies - 1).Aggregate(this, (all, i) => all + Turned(360f * i / copies, x, y));

    /// <summary>
    /// Op gives null when Skia cannot work out the result; the left shape's outline is then kept as
    /// it was. The order of operands matters for a cut.
    /// </summary>
    private Shape Combined(Shape other, SKPathOp operation) => new(Path.Op(other.Path, operation) ?? Path);

    private Shape Mapped(SKMatrix matrix)
    {
        var mapped = new SKPath();
        Path.Transform(matrix, mapped);
        return new(mapped);
    }

    private static Shape Built(Action<SKPathBuilder> build)
    {
        using var builder = new SKPathBuilder();
        build(builder);
        return new(builder.Detach());
    }
}
