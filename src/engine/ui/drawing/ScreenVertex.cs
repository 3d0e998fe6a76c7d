namespace Torvenna.Engine.UI;

/// <summary>A vertex as the GPU takes it: on the logical screen, its colour packed and premultiplied.</summary>
/// <param name="Depth">The distance from the camera, which keeps a slanted picture straight; 1 on a screen canvas.</param>
public readonly record struct ScreenVertex(Vector2 Position, float Depth, Vector2 Uv, uint Color);
