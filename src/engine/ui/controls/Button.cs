/*
 * Raises Clicked on a pointer click, provided the control is usable at that moment.
 */
namespace Torvenna.Engine.UI;

/// <summary>A control that reports clicks.</summary>
public sealed class Button : Control, IHandlesClick
{
    public event Action? Clicked;

    void IHandlesClick.OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable)
            Guard.Raise(Clicked);
    }
}
