namespace Torvenna.Engine.UI;

/// <summary>Where a canvas is. Later members are drawn over earlier ones.</summary>
public enum CanvasMode
{
    /// <summary>Wherever its transform puts it, seen through a camera.</summary>
    World,

    /// <summary>Filling a camera's view at some distance, so that its world positions are that camera's.</summary>
    Camera,

    /// <summary>Over everything; a world position is a position on the screen.</summary>
    Overlay,
}
