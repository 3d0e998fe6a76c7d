namespace Torvenna.Content;

/// <summary>The facets of one primitive, which stay together when the model breaks up.</summary>
/// <param name="Piece">The piece that it is the body of; with none, it goes with the piece nearest to it.</param>
/// <param name="IsWreckOnly">Left out of the intact model, like the torn faces between two pieces.</param>
internal sealed record Solid(Facet[] Facets, string? Piece, bool IsWreckOnly)
{
    public Bounds Bounds { get; } = BoundsOf(Facets);

    private static Bounds BoundsOf(Facet[] facets)
    {
        var (min, max) = (Vector3.PositiveInfinity, Vector3.NegativeInfinity);
        foreach (var (a, b, c, _) in facets)
        {
            min = Vector3.Min(Vector3.Min(min, a.Position), Vector3.Min(b.Position, c.Position));
            max = Vector3.Max(Vector3.Max(max, a.Position), Vector3.Max(b.Position, c.Position));
        }

        return Bounds.FromCorners(min, max);
    }
}
