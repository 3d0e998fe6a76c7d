using Silk.NET.OpenGL;

namespace Torvenna.Desktop;

/// <summary>Triangles in the graphics context, indexed or in their order, filled once or afresh every frame.</summary>
public sealed unsafe class VertexBuffer<TVertex> : GlObject
    where TVertex : unmanaged
{
    private readonly GL _gl;
    private readonly uint _layout;
    private readonly uint _vertices;
    private readonly uint _indices;
    private int _indexCount;
    private bool _isIndexed;

    /// <param name="fields">The vertex's fields in order; the first is the shader's location 0.</param>
    public VertexBuffer(GL gl, params ReadOnlySpan<VertexField> fields)
    {
        _gl = gl;
        (_layout, _vertices, _indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        Bind();
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);

        var (location, offset) = (0u, 0);
        foreach (var field in fields)
        {
            var type = field.IsBytes ? VertexAttribPointerType.UnsignedByte : VertexAttribPointerType.Float;
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribPointer(
                location++,
                field.Count,
                type,
                field.IsBytes,
                (uint)sizeof(TVertex),
                (void*)offset
            );
            offset += field.Size;
        }
    }

    public void Fill(ReadOnlySpan<TVertex> vertices, ReadOnlySpan<int> indices, bool everyFrame = false)
    {
        var usage = everyFrame ? BufferUsageARB.StreamDraw : BufferUsageARB.StaticDraw;
        Bind();
        _gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
        _gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
        (_indexCount, _isIndexed) = (indices.Length, true);
    }

    /// <summary>Fills it with triangles that are drawn in the order of their corners, which need no indices.</summary>
    public void Fill(ReadOnlySpan<TVertex> vertices, bool everyFrame = false)
    {
        Bind();
        _gl.BufferData(
            BufferTargetARB.ArrayBuffer,
            vertices,
            everyFrame ? BufferUsageARB.StreamDraw : BufferUsageARB.StaticDraw
        );
        (_indexCount, _isIndexed) = (vertices.Length, false);
    }

    /// <summary>
    /// Replaces the contents with a triangle of no size and draws it. Drivers finish compiling a program only when it
    /// is first drawn with, and this moves that pause from the thick of a fight to the loading of the level.
    /// </summary>
    public void Rehearse()
    {
        Fill([default], [0, 0, 0], everyFrame: true);
        Draw();
    }

    public void Draw() => Draw(0, _indexCount);

    /// <summary>Draws part of it: from a first index, or a first corner when it has no indices.</summary>
    public void Draw(int firstIndex, int indexCount)
    {
        _gl.BindVertexArray(_layout);
        if (!_isIndexed)
        {
            _gl.DrawArrays(PrimitiveType.Triangles, firstIndex, (uint)indexCount);
            return;
        }
        _gl.DrawElements(
            PrimitiveType.Triangles,
            (uint)indexCount,
            DrawElementsType.UnsignedInt,
            (void*)(firstIndex * sizeof(int))
        );
    }

    protected override void Delete()
    {
        _gl.DeleteVertexArray(_layout);
        _gl.DeleteBuffer(_vertices);
        _gl.DeleteBuffer(_indices);
    }

    private void Bind()
    {
        _gl.BindVertexArray(_layout);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
    }
}
