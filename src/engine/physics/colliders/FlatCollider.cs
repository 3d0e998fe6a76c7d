namespace Torvenna.Engine;

/// <summary>A rectangle in the x-y plane. It touches nothing; only <see cref="Physics.CastFlatRay"/> finds it.</summary>
public sealed class FlatCollider : Component
{
    public Vector2 Centre;
    public Vector2 Size = Vector2.One;

    private static readonly PerRun<List<FlatCollider>> Running = new(() => []);

    /// <summary>The upright box that encloses it in the world.</summary>
    public Bounds Bounds => new Bounds(Centre.WithZ(), Size.WithZ()).Transformed(Transform.ToWorld);

    internal static List<FlatCollider> All => Running.Value;

    /// <summary>How far along a direction of length 1 the rectangle begins: 0 from inside, infinity for a miss.</summary>
    internal float DistanceAlong(Vector2 origin, Vector2 direction)
    {
        var start = InOwnSpace(origin);
        var step = InOwnSpace(origin + direction) - start;
        var (toMin, toMax) = ((-Size / 2 - start) / step, (Size / 2 - start) / step);
        var (near, far) = (Vector2.Min(toMin, toMax), Vector2.Max(toMin, toMax));
        var entry = MathF.Max(MathF.Max(near.X, near.Y), 0);
        return entry <= MathF.Min(far.X, far.Y) ? entry : float.PositiveInfinity;
    }

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable() => All.Remove(this);

    private Vector2 InOwnSpace(Vector2 point) =>
        Transform.PointToLocal(point.WithZ(Transform.Position.Z)).XY - Centre;
}
