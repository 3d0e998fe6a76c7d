/*
 * Numbers distinct corners in order of first use and lists three indices per facet, so two
 * matching facets that share an edge need four vertices, not six.
 */
using System.Runtime.InteropServices;

namespace Torvenna.Content;

/// <summary>Turns loose facets into a mesh whose triangles share their common corners.</summary>
internal static class Welder
{
    /// <summary>
    /// Positions are stored relative to the pivot, so the mesh must be placed there, as
    /// Model.CreatePieces does.
    /// </summary>
    public static Mesh Weld(string name, IEnumerable<Facet> facets, Vector3 pivot = default)
    {
        Dictionary<MeshVertex, int> known = [];
        List<MeshVertex> vertices = [];
        List<int> indices = [];
        foreach (var (a, b, c, paint) in facets)
        {
            Add(a, paint);
            Add(b, paint);
            Add(c, paint);
        }

        return new Mesh(name, [.. vertices], [.. indices]);

        void Add(Facet.Corner corner, Paint paint)
        {
            // The whole vertex is the key, so corners at one point with different normals or
            // colours stay separate and creases stay sharp.
            var vertex = new MeshVertex(
                corner.Position - pivot,
                corner.Normal,
                paint.Color.Shaded(corner.Light),
                paint.Gloss,
                paint.Glow
            );
            // A new slot holds 0, itself a valid index, so only isKnown shows that it must be
            // filled.
            ref var index = ref CollectionsMarshal.GetValueRefOrAddDefault(known, vertex, out var isKnown);
            if (!isKnown)
            {
                index = vertices.Count;
                vertices.Add(vertex);
            }

            indices.Add(index);
        }
    }
}
