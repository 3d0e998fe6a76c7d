namespace Torvenna.Core;

/// <summary>A crosshair, as seen by what looks through it: a point on the screen.</summary>
public interface IScreenSight
{
    Vector2 ScreenPosition { get; }
}
