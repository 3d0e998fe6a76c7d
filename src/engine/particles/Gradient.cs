namespace Torvenna.Engine;

/// <summary>A colour over the span from 0 to 1, blended between its keys. Immutable.</summary>
public sealed class Gradient(params (float At, Color Color)[] keys)
{
    /// <summary>One colour that fades away.</summary>
    public static Gradient Fading(Color color) => new((0, color), (1, color.WithAlpha(0)));

    public Color At(float t)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            if (t < keys[i].At)
                return Color.Lerp(
                    keys[i - 1].Color,
                    keys[i].Color,
                    Maths.InverseLerp(keys[i - 1].At, keys[i].At, t)
                );
        }
        return keys[^1].Color;
    }
}
