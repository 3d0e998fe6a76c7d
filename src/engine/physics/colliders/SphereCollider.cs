using Jitter2.Collision.Shapes;

namespace Torvenna.Engine;

/// <summary>A ball, which grows with the largest of its object's scales.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius = 0.5f;

    private readonly SphereShape _shape = new(1);

    private protected override RigidBodyShape ShapeAt(Vector3 scale)
    {
        var radius = MathF.Max(Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)), LeastSize);
        if (radius != _shape.Radius)
            _shape.Radius = radius;
        return _shape;
    }
}
