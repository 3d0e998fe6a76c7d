using Jitter2.Collision.Shapes;

namespace Torvenna.Engine;

/// <summary>A box along its object's own axes.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size = Vector3.One;

    private readonly BoxShape _shape = new(1);

    /// <summary>The collider that fills a box given in its object's own space, such as a mesh's bounds.</summary>
    public static BoxCollider Around(Bounds box) => new() { Centre = box.Centre, Size = box.Size };

    private protected override RigidBodyShape ShapeAt(Vector3 scale)
    {
        var size = Vector3.Max(Size * scale, new(LeastSize));
        if (size != (Vector3)_shape.Size)
            _shape.Size = size;
        return _shape;
    }
}
