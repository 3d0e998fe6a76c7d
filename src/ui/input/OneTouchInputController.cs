namespace Brenvik.Controllers;

/// <summary>Tells where one finger, or the left mouse button, goes down, moves and comes up, in screen pixels.</summary>
public sealed class OneTouchInputController : TouchControllerBase
{
    public event Action<Vector3>? OnTouchStartEvent;
    public event Action<Vector3>? OnTouchEndEvent;

    /// <summary>Every frame the button is held, the frame of the press included.</summary>
    public event Action<Vector3>? OnTouchMoveEvent;

    protected override void OnFrame()
    {
        if (lockInput || IsTouchingUI)
            return;

        var point = Input.Pointer.WithZ();
        if (Input.PointerPressed)
            Guard.Raise(OnTouchStartEvent, point);
        if (Input.PointerHeld)
            Guard.Raise(OnTouchMoveEvent, point);
        if (Input.PointerReleased)
            Guard.Raise(OnTouchEndEvent, point);
    }
}
