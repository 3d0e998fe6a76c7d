namespace Torvenna.Testing;

/// <summary>Spins about its own axes by a number of degrees a frame, not a second.</summary>
public sealed class RotationTransform : Component
{
    public Vector3 rotationVector;
    public float speed = 1;

    protected override void OnFrame() => Transform.Rotate(rotationVector * speed);
}
