/*
 * Describes a paint as a list of colours and the way they spread, and applies it to a Skia paint
 * once the shape's bounds are known. The factories and conversions only store colours; Load does
 * the work. It sets one colour directly and turns several into a gradient that is laid out in a
 * unit square and then stretched over the bounds.
 */
using SkiaSharp;

namespace Torvenna.Engine.UI;

/// <summary>What a shape is painted with: a colour, or evenly spaced colours that span the shape's bounds.</summary>
public readonly struct Ink
{
    /// <summary>
    /// Kept without a copy, so an array handed to a Color overload must not be changed afterwards.
    /// </summary>
    private readonly Color[] _colors;
    private readonly Spread _spread;

    private Ink(Spread spread, Color[] colors) => (_spread, _colors) = (spread, colors);

    private enum Spread
    {
        Down,
        Across,
        Outward,
    }

    /// <summary>
    /// The spread is a mere filler here, since Load returns before reading it when there is one
    /// colour.
    /// </summary>
    public static implicit operator Ink(Color color) => new(Spread.Down, [color]);

    /// <summary>The opaque colour written as <c>0xRRGGBB</c>.</summary>
    public static implicit operator Ink(uint rgb) => Color.Hex(rgb);

    public static Ink Down(params Color[] colors) => new(Spread.Down, colors);

    public static Ink Down(params uint[] colors) => Down(Opaque(colors));

    public static Ink Across(params Color[] colors) => new(Spread.Across, colors);

    public static Ink Across(params uint[] colors) => Across(Opaque(colors));

    public static Ink Outward(params Color[] colors) => new(Spread.Outward, colors);

    internal void Load(SKPaint paint, SKRect bounds)
    {
        var colors = Array.ConvertAll(
            _colors,
            color => (SKColor)new SKColorF(color.R, color.G, color.B, color.A)
        );
        if (colors is [var only])
        {
            paint.Color = only;
            return;
        }
        // Maps the unit square onto the bounds: with a left edge of 10 and a width of 40, 0.5
        // lands on 30. Bounds that are not square turn the outward circle into an ellipse that
        // touches their sides.
        var overBounds = SKMatrix.CreateScaleTranslation(
            bounds.Width,
            bounds.Height,
            bounds.Left,
            bounds.Top
        );
        var end = _spread == Spread.Down ? new SKPoint(0, 1) : new SKPoint(1, 0);
        using var shader =
            _spread == Spread.Outward
                ? SKShader.CreateRadialGradient(
                    new(0.5f, 0.5f),
                    0.5f,
                    colors,
                    null,
                    SKShaderTileMode.Clamp,
                    overBounds
                )
                : SKShader.CreateLinearGradient(
                    default,
                    end,
                    colors,
                    null,
                    SKShaderTileMode.Clamp,
                    overBounds
                );
        // The paint holds its own reference to the shader, so disposing ours on return leaves the
        // gradient usable.
        paint.Shader = shader;
        paint.IsDither = true;
    }

    private static Color[] Opaque(uint[] colors) => Array.ConvertAll(colors, rgb => Color.Hex(rgb));
}
