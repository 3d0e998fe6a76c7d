namespace Torvenna.Content;

/// <summary>
/// One rigid thing, drawn by code the first time it is needed. Every copy of it shares the same meshes.
/// </summary>
public sealed class Model
{
    private readonly string _name;
    private readonly Lazy<List<Solid>> _near;
    private readonly Lazy<List<Solid>?> _far;
    private readonly Lazy<Meshes> _intact;
    private readonly Lazy<Fragment[]> _fragments;

    public Model(string name, Action<MeshBuilder> draw)
    {
        _name = name;
        _near = new(() => MeshBuilder.Run(draw, isFar: false));
        _far = new(() => FarBeyond is null ? null : MeshBuilder.Run(draw, isFar: true));
        _intact = new(BakeIntact);
        _fragments = new(BakeFragments);
    }

    /// <summary>The distance from which a simpler mesh stands in for it, if one does.</summary>
    public float? FarBeyond { get; init; }

    public Presence Presence { get; init; }

    /// <summary>The material of all but its livery.</summary>
    public Shading Shading { get; init; }

    public Bounds Bounds => _intact.Value.Plain.Bounds;

    /// <summary>Bakes its meshes, whole and, if it breaks, in pieces, so that neither its first copy nor its first wreck waits for them. Any thread may call this.</summary>
    public void Prepare()
    {
        _ = _intact.Value;
        if (_near.Value.Any(solid => solid.Piece is not null))
            _ = _fragments.Value;
    }

    /// <summary>Makes a copy. Its livery surfaces, if it has any, are on a child named "Livery".</summary>
    public SceneObject Create(Livery? livery = null)
    {
        var (plain, plainFar, liveried) = _intact.Value;
        var copy = new SceneObject(_name, NewRenderer(plain, plainFar));
        if (liveried is not null)
            copy.Add(new SceneObject("Livery", livery!.Cover(NewRenderer(liveried, far: null))));
        return copy;
    }

    /// <summary>Makes a copy in closed pieces, which lie just where they do in the intact model.</summary>
    public ModelPiece[] CreatePieces() =>
        Array.ConvertAll(
            _fragments.Value,
            fragment => new ModelPiece(
                new SceneObject(fragment.Name, NewRenderer(fragment.Near, fragment.Far)).At(
                    fragment.Bounds.Centre
                ),
                fragment.Bounds.Size
            )
        );

    private MeshRenderer NewRenderer(Mesh near, Mesh? far) =>
        new()
        {
            Mesh = near,
            FarMesh = far,
            FarDistance = FarBeyond ?? float.PositiveInfinity,
            Reflected = Presence.HasFlag(Presence.Reflected),
            CastsShadow = Presence.HasFlag(Presence.CastsShadow),
            IsScenery = Presence.HasFlag(Presence.Scenery),
            SharedMaterial = new Material(_name, Shading),
        };

    private Meshes BakeIntact()
    {
        var near = FacetsOf(_near.Value).ToLookup(facet => facet.Paint.IsLivery);
        return new(
            Welder.Weld(_name, near[false]),
            _far.Value is { } far
                ? Welder.Weld($"{_name}, far", FacetsOf(far).Where(facet => !facet.Paint.IsLivery))
                : null,
            near.Contains(true) ? Welder.Weld($"{_name}, livery", near[true]) : null
        );

        static IEnumerable<Facet> FacetsOf(List<Solid> solids) =>
            solids.Where(solid => !solid.IsWreckOnly).SelectMany(solid => solid.Facets);
    }

    private Fragment[] BakeFragments()
    {
        var bodies = _near
            .Value.Where(solid => solid.Piece is not null)
            .GroupBy(solid => solid.Piece!, solid => solid.Bounds)
            .Select(piece => (Name: piece.Key, Bounds: piece.Aggregate((all, next) => all.Enclosing(next))))
            .ToArray();
        var near = _near.Value.ToLookup(PieceOf);
        var far = _far.Value?.ToLookup(PieceOf);
        return Array.ConvertAll(
            bodies,
            body =>
            {
                return new Fragment(body.Name, body.Bounds, Weld(near), far is null ? null : Weld(far));

                Mesh Weld(ILookup<string, Solid> solids) =>
                    Welder.Weld(
                        $"{_name}, {body.Name}",
                        solids[body.Name].SelectMany(solid => solid.Facets),
                        body.Bounds.Centre
                    );
            }
        );

        // A fitting stays on whatever it stands on: the piece nearest to the middle of its foot.
        string PieceOf(Solid solid)
        {
            var foot = solid.Bounds.Centre with { Y = solid.Bounds.Min.Y };
            return solid.Piece
                ?? bodies
                    .MinBy(body =>
                        Vector3.DistanceSquared(foot, Vector3.Clamp(foot, body.Bounds.Min, body.Bounds.Max))
                    )
                    .Name;
        }
    }

    private sealed record Meshes(Mesh Plain, Mesh? PlainFar, Mesh? Liveried);

    private sealed record Fragment(string Name, Bounds Bounds, Mesh Near, Mesh? Far);
}
