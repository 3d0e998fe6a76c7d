namespace Torvenna.Engine.UI;

/// <summary>Indices into a <see cref="Vector2"/>, so that one piece of layout code serves both directions.</summary>
internal static class Axis
{
    public const int X = 0;
    public const int Y = 1;
}
