namespace Torvenna.Engine.UI;

/// <summary>Where in its rectangle a text sits.</summary>
public enum TextAlign
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Centre,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}
