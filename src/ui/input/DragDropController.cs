namespace Brenvik.Controllers;

/// <summary>
/// Picks the object under the finger, tells where the finger would take it, and drops it. Listeners move the object;
/// the controller does not.
/// </summary>
public sealed class DragDropController : World3dInputController
{
    private const float PickRange = 100;

    public Transform? dragObject;
    public DragState dragState;

    /// <summary>The world point that keeps the picked object at its distance from the camera.</summary>
    public event Action<Vector3>? OnTouchMoving;

    /// <summary>Drops the object on the next frame, even while the finger stays down.</summary>
    public void StopDrag() => dragState = DragState.StopDrag;

    protected override void InputControlHandler()
    {
        var point = GetTouchScreenPoint();
        var (begins, moves, ends) = (Input.PointerPressed, Input.PointerHeld, Input.PointerReleased);
        if (!IsTouchingUI && dragState != DragState.StartTouch && begins)
        {
            dragObject = GetTouchElement(point, PickRange);
            if (dragObject is null)
                return;

            dragState = DragState.StartTouch;
            TouchStartEvent();
        }
        else if (dragState is DragState.StartTouch or DragState.Dragging && dragObject is not null && moves)
        {
            dragState = DragState.Dragging;
            Guard.Raise(OnTouchMoving, GetTouchPoint(point, dragObject));
        }

        // A tap that never moved ends its pick too, or the next drag would take the object picked before.
        if (
            dragState == DragState.StopDrag
            || ends && dragState is DragState.Dragging or DragState.StartTouch
        )
        {
            dragState = DragState.Idle;
            TouchEndEvent();
        }
    }
}
