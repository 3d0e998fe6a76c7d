namespace Torvenna.Desktop;

/// <summary>One field of a vertex as a shader reads it: so many floats, or four bytes that count from 0 to 1.</summary>
public readonly record struct VertexField(int Count, bool IsBytes = false)
{
    public static VertexField Float => new(1);
    public static VertexField Float2 => new(2);
    public static VertexField Float3 => new(3);
    public static VertexField Float4 => new(4);
    public static VertexField PackedColor => new(4, IsBytes: true);

    public int Size => IsBytes ? Count : Count * sizeof(float);
}
