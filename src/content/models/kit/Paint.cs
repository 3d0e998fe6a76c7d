namespace Torvenna.Content;

/// <summary>The finish of a surface.</summary>
/// <param name="IsLivery">The surface goes on a renderer of its own, whose material tints it.</param>
public readonly record struct Paint(Color Color, float Gloss, float Glow = 0, bool IsLivery = false)
{
    public static Paint Matt(uint rgb) => new(Color.Hex(rgb), Gloss: 0.08f);

    public static Paint Satin(uint rgb) => new(Color.Hex(rgb), Gloss: 0.3f);

    public static Paint Polished(uint rgb) => new(Color.Hex(rgb), Gloss: 0.7f);

    public static Paint Lit(uint rgb) => new(Color.Hex(rgb), Gloss: 0, Glow: 1);

    public Paint Shaded(float factor) => this with { Color = Color.Shaded(factor) };

    /// <summary>See-through, on a model whose shading allows it.</summary>
    public Paint Faded(float opacity) => this with { Color = Color.WithAlpha(opacity) };
}
