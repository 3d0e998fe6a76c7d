namespace Torvenna.Content;

/// <summary>One triangle of a model in the making, clockwise when seen from outside.</summary>
internal readonly record struct Facet(Facet.Corner A, Facet.Corner B, Facet.Corner C, Paint Paint)
{
    /// <param name="Light">Below 1 where neighbouring surfaces would shade the corner.</param>
    public readonly record struct Corner(Vector3 Position, Vector3 Normal, float Light = 1);

    public static Facet Flat(Vector3 a, Vector3 b, Vector3 c, Paint paint)
    {
        var normal = NormalOf(b - a, c - a);
        return new(new(a, normal), new(b, normal), new(c, normal), paint);
    }

    /// <summary>The unit normal of two edges, however short, or zero when they span no area.</summary>
    public static Vector3 NormalOf(Vector3 first, Vector3 second) =>
        Vector3.Cross(first.Normalized, second.Normalized).Normalized;

    public Facet Reversed() => this with { B = C, C = B };
}
