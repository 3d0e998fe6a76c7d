using Jitter2.Collision.Shapes;

namespace Torvenna.Engine;

/// <summary>
/// A volume that follows its object, which rays can hit and other colliders can touch. It needs no
/// <see cref="RigidBody"/>: a listener on its object hears of every touch, however either side was moved.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>The middle of the volume, in its object's own space.</summary>
    public Vector3 Centre;

    /// <summary>A trigger stops nothing, and reports to <see cref="ITriggerListener"/>s only.</summary>
    public bool IsTrigger;

    /// <summary>The solver refuses a shape without thickness, which an object scaled to nothing would give it.</summary>
    private protected const float LeastSize = 0.001f;

    /// <summary>The upright box that encloses it in the world.</summary>
    public Bounds Bounds
    {
        get
        {
            FittedShape().CalculateBoundingBox(WorldRotation, WorldCentre, out var box);
            return Bounds.FromCorners(box.Min, box.Max);
        }
    }

    /// <summary>The rigid body on its own object, if there is one.</summary>
    public RigidBody? Body => Get<RigidBody>();

    /// <summary>Its presence in the simulation while it is running.</summary>
    internal Volume? Volume { get; private set; }

    internal Vector3 WorldCentre => Transform.PointToWorld(Centre);
    internal virtual Quaternion WorldRotation => Transform.Rotation;

    internal RigidBodyShape FittedShape() => ShapeAt(Vector3.Abs(Transform.Scale));

    /// <summary>The collider's one shape, sized for that scale.</summary>
    private protected abstract RigidBodyShape ShapeAt(Vector3 scale);

    protected override void OnEnable() => Volume = PhysicsSystem.Current.Space.Add(this);

    protected override void OnDisable()
    {
        if (Volume is not null)
            PhysicsSystem.Current.Space.Remove(Volume);
        Volume = null;
    }
}
