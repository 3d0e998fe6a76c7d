/*
 * Each Step finds the object under the pointer once, then updates hover, the current press, the
 * wheel and Escape in that order. Hover keeps a list of entered objects between steps, and a press
 * lives in _press from button down to release.
 */
namespace Torvenna.Engine.UI;

/// <summary>
/// Turns the frame's input into pointer events. Each goes to the nearest object, from the one under the pointer
/// upwards, that has a handler for it, and reaches every handler there.
/// </summary>
internal sealed class PointerSystem : FrameSystem
{
    /// <summary>How often to look again under a pointer at rest, since things may move beneath it.</summary>
    private const int FramesBetweenLooks = 10;

    /// <summary>
    /// Reused for each wheel event, so that turning the wheel allocates no new one.
    /// </summary>
    private readonly PointerEvent _hovering = new();
    /// <summary>
    /// Holds the object under the pointer and its ancestors, whether or not they have a hover
    /// handler.
    /// </summary>
    private readonly List<SceneObject> _hovered = [];
    private Press? _press;

    public int DragThreshold { get; set; } = 10;
    public List<ColliderPointer> ColliderPointers { get; } = [];

    protected internal override FramePhase Phase => FramePhase.Pointer;

    public SceneObject? ColliderAt(Vector2 point)
    {
        // The collider pointer enabled last is asked first.
        for (var i = ColliderPointers.Count - 1; i >= 0; i--)
        {
            if (ColliderPointers[i].ObjectAt(point) is { } hit)
                return hit;
        }
        return null;
    }

    protected internal override void Step()
    {
        var input = Runtime.Current.Input;
        if (input.IsQuiet && Time.Frame % FramesBetweenLooks != 0)
            return;

        // Read once, before any handler runs, so Escape goes to the panel that was on top when the
        // step began, even if a handler has since closed it.
        var modal = ModalPanel.Top;
        var under = Pointers.ObjectAt(input.Pointer);
        Hover(under);

        if (input.WentDown(Key.MouseLeft))
        {
            _press = new(under, input.Pointer);
            // With a modal panel up, the lookup is limited to its graphics, so null means the
            // press missed them all.
            if (under is null)
                modal?.RaisePressedOutside();
        }
        else if (_press is { } press)
        {
            press.Move(input.Pointer, DragThreshold);
            if (!input.IsHeld(Key.MouseLeft))
            {
                // Cleared first, so a release that throws does not leave the press to be moved
                // again in the next step.
                _press = null;
                press.Release(under);
            }
        }

        if (input.Wheel != 0)
        {
            (_hovering.Position, _hovering.Wheel) = (input.Pointer, input.Wheel);
            // With nothing under the pointer, null passes through both calls and no handler runs.
            under
                .NearestWith<IHandlesWheel>()
                .Send(
                    static (IHandlesWheel handler, PointerEvent pointer) => handler.OnWheel(pointer),
                    _hovering
                );
        }

        if (input.WentDown(Key.Escape))
            modal?.RaiseBackPressed();
    }

    private void Hover(SceneObject? under)
    {
        // Backwards, because entries are removed on the way.
        for (var i = _hovered.Count - 1; i >= 0; i--)
        {
            if (under?.Transform.IsWithin(_hovered[i].Transform) == true)
                continue;

            _hovered[i].Send<IHandlesHover>(static handler => handler.OnHover(false));
            _hovered.RemoveAt(i);
        }

        // Stops at the first ancestor already entered, since those above it are in the list too.
        // Moving between two buttons of one panel thus tells only the buttons, not the panel.
        for (var at = under; at is not null && !_hovered.Contains(at); at = at.Transform.Parent?.Owner)
        {
            _hovered.Add(at);
            at.Send<IHandlesHover>(static handler => handler.OnHover(true));
        }
    }
}
