namespace Torvenna.Engine.UI;

/// <summary>A vertex as the GPU takes it: on the logical screen, its colour packed and premultiplied.</summary>
public readonly record struct ScreenVertex(Vector2 Position, Vector2 Uv, uint Color);
