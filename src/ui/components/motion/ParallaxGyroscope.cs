namespace Brenvik.Components;

/// <summary>
/// Drifts its object against the device's tilt, within limits. A desktop has no tilt sensor, so there the pointer's
/// offset from the middle of the screen, as a share of half the screen, stands in for it.
/// </summary>
public sealed class ParallaxGyroscope : Component
{
    public float _speed = 0.5f;
    public float _multyplierX = 1;
    public float _multyplierY = 1;
    public float _limitX = 0.25f;
    public float _limitY = 0.25f;

    /// <summary>Nearer than this to its goal, it rests.</summary>
    public float _minAcceleration = 0.1f;

    private Vector3 startPosition;
    private Vector3 startAcceleration;

    private static Vector3 Acceleration => ((Input.Pointer - Display.Centre) / Display.Centre).WithZ();

    protected override void OnStart()
    {
        startPosition = Transform.Position;
        startAcceleration = Acceleration;
    }

    protected override void OnFrame()
    {
        var tilt = Acceleration - startAcceleration;
        var goal = new Vector3(
            startPosition.X - Maths.Clamp(tilt.X, -_limitX, _limitX) * _multyplierX,
            startPosition.Y - Maths.Clamp(tilt.Y, -_limitY, _limitY) * _multyplierY,
            startPosition.Z
        );
        if (Vector3.Distance(Transform.Position, goal) > _minAcceleration)
            Transform.Position += (goal - Transform.Position) * _speed * Time.RealDelta;
    }
}
