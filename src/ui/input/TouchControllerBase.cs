namespace Brenvik.Controllers;

/// <summary>What the touch controllers share: where the finger is, what lies under it, and when to ignore it.</summary>
public abstract class TouchControllerBase : Component
{
    public Camera? _camera;
    public LayerMask _touchElementsLayer = LayerMask.All;

    /// <summary>Input over the interface is ignored.</summary>
    public bool checkUITouches;
    public bool lockInput;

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
}
