namespace Torvenna.Testing;

/// <summary>Drives like a boat: forward and back with one axis, turning with the other.</summary>
public sealed class Movement : Component
{
    public float speed = 10;

    /// <summary>Degrees a second.</summary>
    public float rotateSpeed = 10;

    private Vector3 _movement;
    private float _rotation;

    protected override void OnFrame()
    {
        _movement.Z = InputAxis.Raw("Vertical") * speed * Time.Delta;
        _rotation = InputAxis.Raw("Horizontal") * rotateSpeed * Time.Delta;
    }

    protected override void OnPhysicsStep()
    {
        Transform.LocalPosition += Transform.LocalRotation * _movement;
        Transform.Rotate(new(0, _rotation, 0));
    }
}
