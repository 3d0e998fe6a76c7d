namespace Torvenna.Engine;

/// <summary>A corner of a particle or a trail.</summary>
/// <param name="Color">Premultiplied, so that glowing and covering sprites share one blend mode.</param>
public readonly record struct GlowVertex(Vector3 Position, Vector2 Uv, uint Color)
{
    /// <param name="glow">From 0, which covers what lies behind, to 1, which only adds light.</param>
    public static uint Premultiply(Color color, float glow) =>
        color.Shaded(color.A).WithAlpha(color.A * (1 - glow)).Packed();
}
