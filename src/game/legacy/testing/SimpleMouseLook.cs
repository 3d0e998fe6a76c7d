/*
 * Takes yaw and pitch from the object's starting angles, adds the mouse axes to them at each
 * physics step, and rebuilds the local rotation from the two with no roll.
 */
namespace Torvenna.Testing;

/// <summary>Looks about with the mouse, its tilt kept within <see cref="clampAngle"/>.</summary>
public sealed class SimpleMouseLook : Component
{
    public bool isCursorLocked;
    public float mouseSensitivity = 100;

    /// <summary>Degrees up and down.</summary>
    public float clampAngle = 80;

    private float _rotY;
    private float _rotX;

    protected override void OnStart()
    {
        var angles = Transform.LocalEulerAngles;
        (_rotX, _rotY) = (angles.X, angles.Y);
        if (isCursorLocked)
            MouseCursor.Current.Captured = true;
    }

    protected override void OnPhysicsStep()
    {
        _rotY += InputAxis.Raw("Mouse X") * mouseSensitivity * Time.Delta;
        // The clamped sum is what is stored, so pushing past the limit builds up nothing to undo:
        // at the default, 85 becomes 80.
        _rotX = Math.Clamp(
            _rotX - InputAxis.Raw("Mouse Y") * mouseSensitivity * Time.Delta,
            -clampAngle,
            clampAngle
        );
        Transform.LocalRotation = Quaternion.Euler(_rotX, _rotY, 0);
    }
}
