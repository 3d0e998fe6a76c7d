/*
 * Builds the vertex buffer for a mesh that the base cache is asked for and does not hold yet.
 */
using Silk.NET.OpenGL;

namespace Torvenna.Desktop;

/// <summary>Uploads each mesh when it is first drawn.</summary>
internal sealed class MeshCache(GL gl) : AssetCache<Mesh, VertexBuffer<MeshVertex>>(mesh => Upload(gl, mesh))
{
    private static VertexBuffer<MeshVertex> Upload(GL gl, Mesh mesh)
    {
        // The fields must follow the layout of MeshVertex in order, 14 floats in all, or
        // attributes would read each other's data.
        var buffer = new VertexBuffer<MeshVertex>(
            gl,
            VertexField.Float3,
            VertexField.Float3,
            VertexField.Float4,
            VertexField.Float2,
            VertexField.Float2
        );
        buffer.Fill(mesh.Vertices, mesh.Indices);
        return buffer;
    }
}
