namespace Torvenna.Engine;

/// <summary>Triangles, wound clockwise as seen from outside. A mesh never changes: a renderer is given another.</summary>
public sealed class Mesh : Asset
{
    private readonly MeshVertex[] _vertices;
    private readonly int[] _indices;

    /// <summary>The arrays are kept, not copied.</summary>
    public Mesh(string name, MeshVertex[] vertices, int[] indices)
        : base(name)
    {
        if (indices.Length % 3 != 0 || Array.Exists(indices, index => index < 0 || index >= vertices.Length))
            throw new ArgumentException(
                $"The indices of the mesh {name} do not make triangles of its vertices."
            );

        (_vertices, _indices) = (vertices, indices);
        Bounds = BoundsOf(vertices);
    }

    /// <summary>A white unit square facing -z; its corners are bottom-left, bottom-right, top-left, top-right.</summary>
    public static Mesh Quad { get; } =
        new(
            "Quad",
            [QuadCorner(0, 1), QuadCorner(1, 1), QuadCorner(0, 0), QuadCorner(1, 0)],
            [0, 2, 3, 0, 3, 1]
        );

    public ReadOnlySpan<MeshVertex> Vertices => _vertices;
    public ReadOnlySpan<int> Indices => _indices;
    public int TriangleCount => _indices.Length / 3;
    public Bounds Bounds { get; }

    private static MeshVertex QuadCorner(float u, float v) =>
        new(new(u - 0.5f, 0.5f - v, 0), Vector3.Back, Color.White, Uv: new(u, v));

    private static Bounds BoundsOf(MeshVertex[] vertices)
    {
        if (vertices.Length == 0)
            return default;

        var (min, max) = (vertices[0].Position, vertices[0].Position);
        foreach (var vertex in vertices)
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        return Bounds.FromCorners(min, max);
    }
}
