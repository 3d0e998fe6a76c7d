namespace Brenvik.Controllers;

/// <summary>The base of controllers that act on objects of the 3D world under the finger.</summary>
public abstract class World3dInputController : TouchControllerBase
{
    public event Action? OnTouchStartEvent;
    public event Action? OnTouchEndEvent;

    protected override void OnFrame()
    {
        if (!lockInput)
            InputControlHandler();
    }

    protected abstract void InputControlHandler();

    protected virtual void TouchStartEvent() => Guard.Raise(OnTouchStartEvent);

    protected virtual void TouchEndEvent() => Guard.Raise(OnTouchEndEvent);
}
