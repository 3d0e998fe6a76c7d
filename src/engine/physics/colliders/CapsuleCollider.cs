using Jitter2.Collision.Shapes;

namespace Torvenna.Engine;

/// <summary>A rod with round ends that lies along its object's forward axis.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Length = 2;

    // The solver's capsule stands upright.
    private static readonly Quaternion LaidForward = Quaternion.Euler(90, 0, 0);

    private readonly CapsuleShape _shape = new(1, 1);

    internal override Quaternion WorldRotation => Transform.Rotation * LaidForward;

    private protected override RigidBodyShape ShapeAt(Vector3 scale)
    {
        var radius = MathF.Max(Radius * MathF.Max(scale.X, scale.Y), LeastSize);
        var straight = MathF.Max(Length * scale.Z - 2 * radius, LeastSize);
        if (radius != _shape.Radius || straight != _shape.Length)
            (_shape.Radius, _shape.Length) = (radius, straight);
        return _shape;
    }
}
