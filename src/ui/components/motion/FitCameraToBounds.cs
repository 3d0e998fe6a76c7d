using Brenvik.Utils;

namespace Brenvik.Components;

/// <summary>Sets a perspective camera up so that a box fits its view, or its field of view for an aspect.</summary>
public sealed class FitCameraToBounds : Component
{
    public BoundsHelper? Bounds;

    /// <summary>0 or less takes the distance to the box's centre.</summary>
    public float _distance;
    public float _defaultFov = 60;

    /// <summary>Above 0, only the field of view is fitted, to this aspect.</summary>
    public float _aspect;

    private Camera? _camera;

    public void FitToBounds()
    {
        if (Bounds is null || _camera is null)
            return;

        if (_distance <= 0)
            _distance = Vector3.Distance(Transform.Position, Bounds.aabb.Centre);
        if (_aspect > 0)
        {
            _camera.CalcFOV(_defaultFov, _aspect);
            return;
        }

        _camera.FieldOfView = _defaultFov;
        _camera.FitPerspective(_distance, Bounds.aabb);
    }

    protected override void OnCreate() => _camera = Get<Camera>();

    protected override void OnStart() => FitToBounds();
}
