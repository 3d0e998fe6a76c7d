using System.Runtime.InteropServices;

namespace Torvenna.Engine;

/// <summary>Triangles gathered for one draw call. Clearing keeps the room, so refilling it allocates nothing.</summary>
public sealed class Geometry<TVertex>
    where TVertex : struct
{
    private readonly List<TVertex> _vertices = [];
    private readonly List<int> _indices = [];

    public ReadOnlySpan<TVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_indices);
    public bool IsEmpty => _indices.Count == 0;

    public void Add(in TVertex vertex) => _vertices.Add(vertex);

    /// <summary>Makes a sheet of the vertices added last, which lie in rows of equal length.</summary>
    public void Stitch(int rows, int rowLength)
    {
        var first = _vertices.Count - rows * rowLength;
        for (var row = 0; row < rows - 1; row++)
        {
            for (var column = 0; column < rowLength - 1; column++)
            {
                var corner = first + row * rowLength + column;
                var across = corner + rowLength;
                _indices.AddRange(corner, corner + 1, across + 1, corner, across + 1, across);
            }
        }
    }

    public void Clear()
    {
        _vertices.Clear();
        _indices.Clear();
    }
}
