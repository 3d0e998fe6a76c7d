namespace Brenvik.Controllers;

/// <summary>Tells where one finger, or the left mouse button, goes down, moves and comes up, in screen pixels.</summary>
public sealed class OneTouchInputController : Component
{
    public Camera? _camera;
    public LayerMask _touchElementsLayer = LayerMask.All;

    /// <summary>Input over the interface is ignored.</summary>
    public bool checkUITouches;
    public bool lockInput;

    public event Action<Vector3>? OnTouchStartEvent;
    public event Action<Vector3>? OnTouchEndEvent;

    /// <summary>Every frame the button is held, the frame of the press included.</summary>
    public event Action<Vector3>? OnTouchMoveEvent;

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
