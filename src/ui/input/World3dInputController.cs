namespace Brenvik.Controllers;

/// <summary>The base of controllers that act on objects of the 3D world under the finger.</summary>
public abstract class World3dInputController : Component
{
    public LayerMask _touchElementsLayer = LayerMask.All;
    public Camera? _camera;

    /// <summary>Input over the interface is ignored.</summary>
    public bool checkUITouches;
    public bool lockInput;

    public event Action? OnTouchStartEvent;
    public event Action? OnTouchEndEvent;

    public LayerMask TouchElementsLayer
    {
        get => _touchElementsLayer;
        set => _touchElementsLayer = value;
    }

    public bool IsTouchingUI => checkUITouches && TouchRays.IsOverUi;

    public Vector2 GetTouchScreenPoint() => TouchRays.ScreenPoint;

    public Vector3 GetTouchPoint(Vector2 screenPoint, Transform thing) =>
        TouchRays.PointAtDistanceOf(_camera, screenPoint, thing);

    public Vector3 GetTouchPoint(Transform thing) => GetTouchPoint(GetTouchScreenPoint(), thing);

    public Transform? GetTouchElement(Vector2 screenPoint, float rayLength) =>
        TouchRays.Under(_camera, screenPoint, rayLength, _touchElementsLayer);

    protected override void OnCreate() => _camera ??= Camera.Main;

    protected override void OnFrame()
    {
        if (!lockInput)
            InputControlHandler();
    }

    protected abstract void InputControlHandler();

    protected virtual void TouchStartEvent() => Guard.Raise(OnTouchStartEvent);

    protected virtual void TouchEndEvent() => Guard.Raise(OnTouchEndEvent);
}
