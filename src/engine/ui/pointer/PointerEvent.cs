namespace Torvenna.Engine.UI;

/// <summary>The pointer as handlers see it. One instance follows a press from its start to its release.</summary>
public sealed class PointerEvent
{
    /// <summary>On the logical screen.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>The movement in this frame.</summary>
    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; internal init; }

    /// <summary>Notches turned in this frame, positive away from the user.</summary>
    public float Wheel { get; internal set; }

    /// <summary>False from the release on.</summary>
    public bool IsDown { get; internal set; }

    /// <summary>The press has become a drag that some object took. It stays true at the release.</summary>
    public bool IsDragging => Dragged is not null;

    /// <summary>The object that took the drag.</summary>
    public SceneObject? Dragged { get; internal set; }

    /// <summary>Where the pointer lies on the plane of a UI object, in that object's own space.</summary>
    public Vector2 PositionIn(Transform space) => Canvas.ScreenToLocal(space, Position);
}
