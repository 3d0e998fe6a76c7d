/*
 * Follows a single pointer press: the constructor starts it, Move takes each new position and
 * Release ends it. The receivers of press and click messages are chosen at the start, from what
 * lay under the pointer, while the taker of a drag is chosen once the pointer has travelled far
 * enough. Handlers all get the same PointerEvent, which is updated before each message goes out.
 */
namespace Torvenna.Engine.UI;

/// <summary>One press of the pointer, and the objects that it concerns until its release.</summary>
internal sealed class Press
{
    private readonly PointerEvent _pointer;
    private readonly SceneObject? _origin;
    private readonly SceneObject? _pressed;
    private readonly SceneObject? _clickable;
    private bool _isPastThreshold;

    public Press(SceneObject? under, Vector2 position)
    {
        _pointer = new()
        {
            Position = position,
            PressPosition = position,
            IsDown = true,
        };
        _origin = under;
        _pressed = under.NearestWith<IHandlesPress>();
        _clickable = under.NearestWith<IHandlesClick>();
        Tell<IHandlesPress>(_pressed, static (handler, pointer) => handler.OnPress(pointer));
    }

    public void Move(Vector2 position, float dragThreshold)
    {
        (_pointer.Delta, _pointer.Position) = (position - _pointer.Position, position);
        if (_pointer.Delta == Vector2.Zero)
            return;

        // Travel counts from the press and not from the last move, so slow steps add up: 4 and
        // then 4 in one direction reach a threshold of 8.
        var travel = position - _pointer.PressPosition;
        if (!_isPastThreshold && travel.Length() >= dragThreshold)
        {
            // Stays set until the release, so the taker is chosen once, even if none was found or
            // the pointer comes back.
            _isPastThreshold = true;
            _pointer.Dragged = TakerOfDrag(travel);
            Tell<IHandlesDrag>(_pointer.Dragged, static (handler, pointer) => handler.OnDragStart(pointer));
        }
        Tell<IHandlesDrag>(_pointer.Dragged, static (handler, pointer) => handler.OnDrag(pointer));
    }

    public void Release(SceneObject? under)
    {
        // The release must be over the same clickable, and a drag by another object, such as an
        // enclosing list, cancels the click. A drag taken by the clickable itself does not.
        var isClick =
            under.NearestWith<IHandlesClick>() == _clickable
            && (_pointer.Dragged ?? _clickable) == _clickable;

        _pointer.IsDown = false;
        Tell<IHandlesPress>(_pressed, static (handler, pointer) => handler.OnRelease(pointer));
        if (isClick)
            Tell<IHandlesClick>(_clickable, static (handler, pointer) => handler.OnPointerClick(pointer));
        Tell<IHandlesDrag>(_pointer.Dragged, static (handler, pointer) => handler.OnDragEnd(pointer));
    }

    private SceneObject? TakerOfDrag(Vector2 direction)
    {
        var nearest = _origin.NearestWith<IHandlesDrag>();
        // Climbs until an object's drag handlers all want this direction. If none agrees, the
        // nearest one takes the drag.
        for (var at = nearest; at is not null; at = at.Transform.Parent?.Owner.NearestWith<IHandlesDrag>())
        {
            if (at.GetAll<IHandlesDrag>().TrueForAll(handler => handler.WantsDrag(direction)))
                return at;
        }
        return nearest;
    }

    private void Tell<T>(SceneObject? thing, Action<T, PointerEvent> message)
        where T : class => thing.Send(message, _pointer);
}
