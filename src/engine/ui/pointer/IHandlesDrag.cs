namespace Torvenna.Engine.UI;

/// <summary>Hears a press that has moved further than <see cref="Pointers.DragThreshold"/>.</summary>
public interface IHandlesDrag
{
    /// <summary>False leaves a drag that sets out this way to an ancestor, if there is one that wants it.</summary>
    bool WantsDrag(Vector2 direction) => true;

    void OnDragStart(PointerEvent pointer) { }

    /// <summary>In each frame in which the pointer has moved.</summary>
    void OnDrag(PointerEvent pointer) { }

    void OnDragEnd(PointerEvent pointer) { }
}
