namespace Torvenna.Engine;

/// <summary>
/// Lets velocity, gravity and forces move its object. With a solid collider on the same object it also bumps into
/// other solid colliders, except those that it was wedged in when it came loose.
/// </summary>
public sealed class RigidBody : Component
{
    public float Mass = 1;
    public bool HasGravity = true;

    /// <summary>The share of its velocity that it loses in a second.</summary>
    public float Drag;
    public float AngularDrag = 0.05f;
    public bool IsRotationFrozen;

    /// <summary>
    /// A projectile reports everything along its path, however fast it flies, and is stopped by nothing. Rays,
    /// overlap queries and other projectiles do not see it.
    /// </summary>
    public bool IsProjectile;

    private const float MaxRadiansPerSecond = 7;

    private Vector3 _force;
    private Vector3 _torque;

    /// <summary>A kinematic body stays where it is put; becoming one stops it.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            if (value)
                Velocity = AngularVelocity = _force = _torque = default;
        }
    }

    public Vector3 Velocity { get; set; }

    /// <summary>Radians a second, about the world's axes.</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>The volume through which the solver moves it in this step; without one it flies freely.</summary>
    internal Volume? Debris { get; set; }

    /// <summary>How far it flew freely in the last step.</summary>
    internal Vector3 Travel { get; private set; }

    private Bounds Extent => Get<Collider>()?.Bounds ?? new(Transform.Position, Vector3.One);

    /// <summary>Pushes during the next step only.</summary>
    public void AddForce(Vector3 force) => _force += IsKinematic ? default : force;

    /// <summary>Twists during the next step only.</summary>
    public void AddTorque(Vector3 torque) => _torque += IsKinematic ? default : torque;

    /// <summary>Changes the momentum at once.</summary>
    public void AddImpulse(Vector3 impulse) => Velocity += IsKinematic ? default : impulse / Mass;

    /// <summary>Pushes its nearest point away from a blast during the next step, which also sets it spinning.</summary>
    /// <param name="force">The force at the centre; it fades evenly to nothing at the radius.</param>
    /// <param name="centre">Where the blast is.</param>
    /// <param name="radius">How far it reaches.</param>
    /// <param name="lift">The push comes from this far below the centre, so that it throws things upwards.</param>
    public void AddBlastForce(float force, Vector3 centre, float radius, float lift = 0)
    {
        var extent = Extent;
        var nearest = Vector3.Clamp(centre, extent.Min, extent.Max);
        var strength = force * Maths.InverseLerp(radius, 0, Vector3.Distance(centre, nearest));
        var push = (extent.Centre - centre + Vector3.Up * lift).Normalized * strength;
        AddForce(push);
        AddTorque(Vector3.Cross(nearest - extent.Centre, push));
    }

    /// <summary>Turns the pending forces, gravity and drag into this step's velocities.</summary>
    internal void Accelerate(float seconds)
    {
        var acceleration = _force / Mass + (HasGravity ? Physics.Gravity : default);
        Velocity = (Velocity + acceleration * seconds) / (1 + Drag * seconds);

        var spin = AngularVelocity;
        if (_torque != default)
            spin += _torque / MeanInertia() * seconds;
        spin = Vector3.MoveTowards(default, spin / (1 + AngularDrag * seconds), MaxRadiansPerSecond);
        AngularVelocity = IsRotationFrozen ? default : spin;
        _force = _torque = default;
    }

    internal void Fly(float seconds)
    {
        // Where it stands is read before it turns, which does not change it, so that it is worked out once.
        var transform = Transform;
        var start = transform.Position;
        if (AngularVelocity.Normalized is var axis && axis != default)
            transform.Rotation =
                Quaternion.CreateFromAxisAngle(axis, AngularVelocity.Length() * seconds) * transform.Rotation;
        Travel = Velocity * seconds;
        transform.Position = start + Travel;
    }

    protected override void OnEnable() => PhysicsSystem.Current.Bodies.Add(this);

    protected override void OnDisable() => PhysicsSystem.Current.Bodies.Remove(this);

    // That of a solid box, averaged over its three axes.
    private float MeanInertia() => Mass * MathF.Max(Extent.Size.LengthSquared() / 18, 0.01f);
}
