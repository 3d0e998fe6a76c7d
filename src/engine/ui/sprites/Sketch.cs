using SkiaSharp;

namespace Torvenna.Engine.UI;

/// <summary>The sheet that a sprite is painted on, in the sprite's units from its top-left corner.</summary>
public sealed class Sketch
{
    internal Sketch(SKCanvas canvas) => Canvas = canvas;

    internal SKCanvas Canvas { get; }

    public Sketch Fill(Shape shape, Ink ink, float blur = 0) => Paint(shape, ink, SKPaintStyle.Fill, 0, blur);

    /// <summary>Draws along the outline with a round pen.</summary>
    public Sketch Stroke(Shape shape, Ink ink, float width, float blur = 0) =>
        Paint(shape, ink, SKPaintStyle.Stroke, width, blur);

    /// <summary>Paints another sprite into a box of this one, turned clockwise about the box's centre.</summary>
    public Sketch Draw(Sprite sprite, float x, float y, float width, float height, float degrees = 0)
    {
        using var restore = new SKAutoCanvasRestore(Canvas);
        Canvas.RotateDegrees(degrees, x + width / 2, y + height / 2);
        Canvas.Translate(x, y);
        Canvas.Scale(width / sprite.Size.X, height / sprite.Size.Y);
        sprite.Paint(this);
        return this;
    }

    /// <summary>Keeps what <paramref name="paint"/> draws inside a shape.</summary>
    public Sketch Within(Shape shape, Action<Sketch> paint)
    {
        using var restore = new SKAutoCanvasRestore(Canvas);
        Canvas.ClipPath(shape.Path, antialias: true);
        paint(this);
        return this;
    }

    internal static SKPaint Pen(float width) =>
        new()
        {
            IsAntialias = true,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };

    private Sketch Paint(Shape shape, Ink ink, SKPaintStyle style, float width, float blur)
    {
        using var paint = Pen(width);
        using var softening = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        (paint.Style, paint.MaskFilter) = (style, softening);
        ink.Load(paint, SKRect.Inflate(shape.Path.TightBounds, width / 2, width / 2));
        Canvas.DrawPath(shape.Path, paint);
        return this;
    }
}
