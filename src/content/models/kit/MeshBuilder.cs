namespace Torvenna.Content;

/// <summary>
/// A pen that draws solids into a model. Moving, turning or multiplying it gives a new pen and leaves this
/// one as it was: <c>mesh.BothSides().At(2, 0, 0).Row(3, z: 1).Ball(...)</c> draws six balls.
/// </summary>
public sealed class MeshBuilder
{
    private const int FewestSides = 4;

    private readonly List<Solid> _solids;
    private readonly bool _isFar;
    private readonly Nib[] _nibs;

    private MeshBuilder(List<Solid> solids, bool isFar, Nib[] nibs) =>
        (_solids, _isFar, _nibs) = (solids, isFar, nibs);

    public MeshBuilder At(float x, float y, float z) => At(new Vector3(x, y, z));

    public MeshBuilder At(Vector3 position) => Copies(Matrix4x4.CreateTranslation(position));

    /// <summary>In degrees; a positive tilt lowers the nose.</summary>
    public MeshBuilder Turned(float tilt = 0, float heading = 0, float roll = 0) =>
        Copies(Matrix4x4.CreateFromQuaternion(Quaternion.Euler(tilt, heading, roll)));

    /// <summary>Points the pen's z axis, which lathes turn about and panels face along.</summary>
    public MeshBuilder Facing(Vector3 direction) =>
        Copies(Matrix4x4.CreateFromQuaternion(Quaternion.Looking(direction)));

    public MeshBuilder Upright() => Turned(tilt: -90);

    public MeshBuilder Scaled(float factor) => Scaled(factor, factor, factor);

    public MeshBuilder Scaled(float x, float y, float z) => Copies(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Draws on the right as told, and mirrored on the left.</summary>
    public MeshBuilder BothSides() => Copies(Matrix4x4.Identity, Matrix4x4.CreateScale(-1, 1, 1));

    /// <summary>Draws copies a step apart, centred on the pen.</summary>
    public MeshBuilder Row(int count, float x = 0, float y = 0, float z = 0) =>
        Copies(count, i => Matrix4x4.CreateTranslation(new Vector3(x, y, z) * (i - (count - 1) / 2f)));

    /// <summary>Draws copies spread evenly about the pen's z axis.</summary>
    public MeshBuilder Around(int count) =>
        Copies(count, i => Matrix4x4.CreateRotationZ(i * MathF.Tau / count));

    /// <summary>What is drawn breaks off as a piece; each of the pen's copies as a piece of its own.</summary>
    public MeshBuilder Piece(string name) =>
        With(_nibs.Select((nib, i) => nib with { Piece = _nibs.Length == 1 ? name : $"{name} {i + 1}" }));

    /// <summary>What is drawn shows only once the model has broken up.</summary>
    public MeshBuilder WreckOnly() => With(_nibs.Select(nib => nib with { IsWreckOnly = true }));

    /// <summary>What is drawn is left out of the simpler mesh that stands in at a distance.</summary>
    public MeshBuilder NearOnly() => _isFar ? With([]) : this;

    internal static List<Solid> Run(Action<MeshBuilder> draw, bool isFar)
    {
        List<Solid> solids = [];
        draw(new MeshBuilder(solids, isFar, [new Nib(Matrix4x4.Identity)]));
        return solids;
    }

    /// <summary>How many sides something round gets: about half as many at a distance.</summary>
    internal int Sides(int near) => _isFar ? Math.Min(near, Math.Max(FewestSides, near / 4 * 2 + 2)) : near;

    /// <summary>Narrows the current piece to one stretch of a solid that breaks in several places.</summary>
    internal MeshBuilder Stretch(int index) =>
        With(_nibs.Select(nib => nib with { Piece = $"{nib.Piece}{(char)('a' + index)}" }));

    internal void Add(List<Facet> facets)
    {
        foreach (var nib in _nibs)
            _solids.Add(new Solid(nib.Place(facets), nib.Piece, nib.IsWreckOnly));
    }

    private MeshBuilder Copies(int count, Func<int, Matrix4x4> placeOf) =>
        Copies([.. Enumerable.Range(0, count).Select(placeOf)]);

    private MeshBuilder Copies(params Matrix4x4[] places) =>
        With(_nibs.SelectMany(nib => places.Select(place => nib with { Frame = place * nib.Frame })));

    private MeshBuilder With(IEnumerable<Nib> nibs) => new(_solids, _isFar, [.. nibs]);

    private sealed record Nib(Matrix4x4 Frame, string? Piece = null, bool IsWreckOnly = false)
    {
        public Facet[] Place(List<Facet> facets)
        {
            Matrix4x4.Invert(Frame, out var inverse);
            var normalFrame = Matrix4x4.Transpose(inverse);
            var isMirrored = Frame.GetDeterminant() < 0;

            var placed = new Facet[facets.Count];
            for (var i = 0; i < placed.Length; i++)
            {
                var (a, b, c, paint) = facets[i];
                var facet = new Facet(Moved(a), Moved(b), Moved(c), paint);
                placed[i] = isMirrored ? facet.Reversed() : facet;
            }

            return placed;

            Facet.Corner Moved(Facet.Corner corner) =>
                new(
                    Vector3.Transform(corner.Position, Frame),
                    Vector3.Normalize(Vector3.TransformNormal(corner.Normal, normalFrame)),
                    corner.Light
                );
        }
    }
}
