/*
 * Runs its steps in each late frame in a fixed order: help, pan, move or zoom, look, orbit. They
 * share flags, so a step can depend on what a later one set in the previous frame: a movement key
 * held then blocks panning, and Alt held then blocks moving, zooming and looking. Looking and
 * orbiting each keep a pair of angles and copy them to the other's pair, so either carries on from
 * where the other left the view.
 */
using Brenvik.Utils;

namespace Brenvik.Components;

/// <summary>
/// Flies a camera by mouse and keys as a level editor's view does: scroll zooms, the middle button pans, the right
/// looks round, Alt with the left orbits, W A S D fly (Shift doubles) and F picks what to orbit.
/// </summary>
public sealed partial class LikeEditorCamera : Component
{
    private const float MouseToDegrees = 0.1f;
    private const float OrbitStep = 0.02f;
    private const float PickRange = 2147483648f;
    private const float TintSeconds = 0.2f;

    public float ZoomFactor = 10;
    public float MaxYOrbitLimit = 45;
    public float OrbitXSpeed = 50;
    public float OrbitYSpeed = 100;
    public float LookAroundSpeed = 5;
    public float MoveSpeed = 5;
    public float PanSpeed = 10;
    public float _distanceOrbit = 10;
    public bool ShowGUIHelp;
    public Transform? OrbitTarget;

    private Camera? _camera;
    private bool _isTinting;
    private bool _isOrbit;
    private bool _isLook;
    private bool _isMove;
    private bool _isPan;
    private Vector3 _movePos;
    private Vector2 _mouseLastPosition;
    private float _x;
    private float _y;
    private Vector3 _eulerAngles;
    /// <summary>
    /// Holds the angle about X, and _pitch the one about Y, whatever the names say; _x holds the
    /// angle about Y and _y the one about X.
    /// </summary>
    private float _yaw;
    private float _pitch;
    private Vector3 _orbitPoint;

    /// <summary>The pointer's motion in this frame, in the units that the speeds above expect.</summary>
    private static Vector2 MouseAxes => Input.PointerDelta * MouseToDegrees;

    protected override void OnStart()
    {
        _camera = Get<Camera>();
        var angles = Transform.EulerAngles;
        (_x, _y, _eulerAngles, _yaw, _pitch) = (angles.Y, angles.X, angles, angles.X, angles.Y);
        FollowHelpSetting();
    }

    protected override void OnLateFrame()
    {
        FollowHelpSetting();
        Pan();
        MoveOrZoom();
        LookAround();
        Orbit();
    }

    private void Pan()
    {
        if (_isMove || _camera is null)
            return;

        _isPan = Input.IsHeld(Key.MouseMiddle);
        // Starting from the press makes the first offset zero, however far the pointer went since
        // the last pan.
        if (Input.WasPressed(Key.MouseMiddle))
            _mouseLastPosition = Input.Pointer;
        if (_isPan)
        {
            // Subtracting the converted zero point leaves a pure offset: 0.1 across at PanSpeed 10
            // shifts the camera by -1 along its own X, against the drag.
            var moved =
                _camera.ScreenToViewport((Input.Pointer - _mouseLastPosition).WithZ())
                - _camera.ScreenToViewport(default);
            _movePos = new(-moved.X * PanSpeed, -moved.Y * PanSpeed, 0);
            Transform.Position += Transform.Rotation * _movePos;
            _mouseLastPosition = Input.Pointer;
        }
        _isPan = false;
    }

    private void MoveOrZoom()
    {
        if (_isOrbit)
            return;

        if (Input.Wheel != 0)
            Transform.Position += Transform.Forward * Input.Wheel * ZoomFactor;

        _isMove = false;
        (Key Key, Vector3 Step)[] keys =
        [
            (Key.W, Vector3.Forward),
            (Key.S, Vector3.Back),
            (Key.A, Vector3.Left),
            (Key.D, Vector3.Right),
        ];
        foreach (var (key, step) in keys)
        {
            if (!Input.IsHeld(key))
                continue;
            // Assigned, not added, so the last held key in the list decides: W with D flies right.
            _movePos = step * MoveSpeed;
            _isMove = true;
        }
        if (!_isMove)
            return;

        _movePos *= Time.Delta * (Input.IsHeld(Key.LeftShift) ? 2 : 1);
        Transform.Position += Transform.Rotation * _movePos;
    }

    private void LookAround()
    {
        _isLook = Input.IsHeld(Key.MouseRight);
        if (!_isLook || _isOrbit)
            return;

        _yaw -= MouseAxes.Y * LookAroundSpeed;
        _pitch += MouseAxes.X * LookAroundSpeed;
        _eulerAngles = new(_yaw, _pitch, 0);
        Transform.EulerAngles = _eulerAngles;
        (_x, _y) = (Transform.EulerAngles.Y, Transform.EulerAngles.X);
    }

    private void Orbit()
    {
        // Without a target the orbit goes round the world's origin.
        _orbitPoint = OrbitTarget?.Position ?? Vector3.Zero;
        _isOrbit = Input.IsHeld(Key.LeftAlt);
        if (!_isOrbit || !Input.IsHeld(Key.MouseLeft))
            return;

        // Sideways turning grows with the radius: an axis value of 1 at the defaults gives 1 * 50
        // * 10 * 0.02 = 10 degrees, while the vertical gives 1 * 100 * 0.02 = 2.
        _x += MouseAxes.X * OrbitXSpeed * _distanceOrbit * OrbitStep;
        _y -= MouseAxes.Y * OrbitYSpeed * OrbitStep;
        _y = MathUtils.ClampAngle(_y, -MaxYOrbitLimit, MaxYOrbitLimit);

        var turn = Quaternion.Euler(_y, _x, 0);
        // Backs off from the centre by the radius along the turned view, so the camera faces it.
        _movePos = turn * new Vector3(0, 0, -_distanceOrbit) + _orbitPoint;
        (Transform.Position, Transform.Rotation) = (_movePos, turn);
        (_yaw, _pitch) = (_y, _x);
    }
}
