namespace Torvenna.Engine.UI;

/// <summary>A corner of a graphic's triangle.</summary>
/// <param name="Position">In the graphic's local space.</param>
/// <param name="Uv">The place on the texture.</param>
public record struct UiVertex(Vector2 Position, Vector2 Uv, Color Color);
