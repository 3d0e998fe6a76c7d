namespace Torvenna.Engine.UI;

/// <summary>Offers the pointer events of its object to code that is not on it. It takes every one of them.</summary>
public sealed class PointerTrigger : Component, IHandlesPress, IHandlesClick, IHandlesDrag
{
    public event Action<PointerEvent>? Pressed;
    public event Action<PointerEvent>? Released;
    public event Action<PointerEvent>? Clicked;
    public event Action<PointerEvent>? Dragged;

    void IHandlesPress.OnPress(PointerEvent pointer) => Guard.Raise(Pressed, pointer);

    void IHandlesPress.OnRelease(PointerEvent pointer) => Guard.Raise(Released, pointer);

    void IHandlesClick.OnPointerClick(PointerEvent pointer) => Guard.Raise(Clicked, pointer);

    void IHandlesDrag.OnDrag(PointerEvent pointer) => Guard.Raise(Dragged, pointer);
}
