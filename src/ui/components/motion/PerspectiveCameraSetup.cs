namespace Brenvik.Components;

/// <summary>Holds a camera at one spot, looking at a target, or at a fixed tilt once locked.</summary>
public sealed class PerspectiveCameraSetup : Component
{
    public float _xAngle;
    public Transform? _lookTarget;

    /// <summary>Keeps the tilt it last had instead of looking at the target.</summary>
    public bool _lockLookAt;
    public Vector3 _shiftPos;
    public Vector3 _upAxis = new(0, 0, 1);

    protected override void OnLateFrame()
    {
        if (_lookTarget is null)
            return;

        Transform.Position = _shiftPos;
        if (_lockLookAt)
        {
            Transform.Rotation = Quaternion.Euler(_xAngle, 0, 0);
            return;
        }

        Transform.LookAt(_lookTarget.Position, _upAxis);
        _xAngle = Transform.EulerAngles.X;
    }
}
