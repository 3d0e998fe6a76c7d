using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Torvenna.Engine;

/// <summary>A collider in the simulation, from its enabling to its disabling.</summary>
internal sealed class Volume(Collider collider, World world)
{
    /// <summary>A longer move in one step is a jump, and nothing is struck along its way.</summary>
    private const float LongestStride = 8;

    /// <summary>The solver's own choice: past this depth, the quick answer's points are refined.</summary>
    private const float RefinedBeyondDepth = 0.02f;

    private SolverBody? _solverBody;
    private int? _placedVersion;
    private Vector3? _lastStepPosition;
    private int? _knownComponentsVersion;
    private RigidBody? _body;
    private bool _hearsTouches;
    private bool _hearsHeldContacts;

    public Collider Collider => collider;
    public bool IsCurrent => collider.Volume == this;
    public RigidBodyShape Shape { get; } = collider.FittedShape();
    public Vector3 Position { get; private set; }
    public Quaternion Rotation { get; private set; }

    /// <summary>Projectiles stay out of the solver and its tree, and are swept instead.</summary>
    public bool IsProjectile { get; private set; }

    /// <summary>How far it moved to get here in this step.</summary>
    public Vector3 Travel { get; private set; }

    /// <summary>What it was wedged in when it came loose; null while the solver does not move it.</summary>
    public List<Volume>? WedgedIn { get; private set; }

    public bool IsLoose => WedgedIn is not null;

    public JBoundingBox Box
    {
        get
        {
            Shape.CalculateBoundingBox(Rotation, Position, out var box);
            return box;
        }
    }

    /// <summary>The rigid body on its object.</summary>
    public RigidBody? Body => KnowComponents()._body;

    /// <summary>A component on its object hears of its touches.</summary>
    public bool HearsTouches => KnowComponents()._hearsTouches;

    /// <summary>A component on its object hears of contacts that last.</summary>
    public bool HearsHeldContacts => KnowComponents()._hearsHeldContacts;

    public static Volume Of(IDynamicTreeProxy proxy) => (Volume)((RigidBodyShape)proxy).RigidBody.Tag!;

    /// <summary>Catches up with its object, if that has moved.</summary>
    public void Place()
    {
        var version = collider.Transform.Version;
        if (version == _placedVersion)
            return;

        _placedVersion = version;
        collider.FittedShape();
        Position = collider.WorldCentre;
        Rotation = Quaternion.Normalize(collider.WorldRotation);
        IsProjectile = Body is { IsProjectile: true };
        if (IsProjectile)
            Withdraw();
        else if (_solverBody is null)
            Enter();
        else
            MoveSolverBody();
    }

    /// <summary>
    /// Each assignment moves the body in the solver's tree, which is most of what placing costs; a turn that comes with
    /// a move goes straight into the body's data, so that the move takes it through the tree once for both.
    /// </summary>
    private void MoveSolverBody()
    {
        var body = _solverBody!;
        var turns = (Quaternion)body.Orientation != Rotation;
        if ((Vector3)body.Position == Position)
        {
            if (turns)
                body.Orientation = Rotation;
            return;
        }

        if (turns)
            body.Data.Orientation = Rotation;
        body.Position = Position;
    }

    /// <summary>Once a step, after everything has moved.</summary>
    public void MeasureTravel()
    {
        var moved = Position - (_lastStepPosition ?? Position);
        _lastStepPosition = Position;
        if (IsProjectile)
            Travel = Body is { IsKinematic: false } body ? body.Travel : default;
        else
            Travel = moved.Length() <= LongestStride ? moved : default;
    }

    public bool Overlaps(Volume other, out Vector3 point, out Vector3 normal, out float depth) =>
        Overlaps(other, RefinedBeyondDepth, out point, out normal, out depth);

    /// <summary>
    /// Whether the two overlap, as <see cref="Overlaps"/> answers it, without where: the refinement that places the
    /// points of a deep overlap, which costs more than the rest of the test, is left out.
    /// </summary>
    public bool StillOverlaps(Volume other) =>
        Overlaps(other, refinedBeyondDepth: float.PositiveInfinity, out _, out _, out _);

    private bool Overlaps(
        Volume other,
        float refinedBeyondDepth,
        out Vector3 point,
        out Vector3 normal,
        out float depth
    )
    {
        var overlaps = NarrowPhase.MprEpa(
            Shape,
            other.Shape,
            Rotation,
            other.Rotation,
            Position,
            other.Position,
            out var own,
            out var theirs,
            out var towardsOther,
            out depth,
            refinedBeyondDepth
        );
        (point, normal) = (((Vector3)own + (Vector3)theirs) / 2, towardsOther);
        return overlaps;
    }

    /// <summary>Hands it to the solver.</summary>
    public void ComeLoose(float mass, List<Volume> wedgedIn)
    {
        WedgedIn = wedgedIn;
        _solverBody!.MotionType = MotionType.Dynamic;
        _solverBody.SetMassInertia(mass);
    }

    /// <summary>Takes it back from the solver.</summary>
    public void Hold()
    {
        WedgedIn = null;
        _solverBody!.Velocity = _solverBody.AngularVelocity = default;
        _solverBody.MotionType = MotionType.Kinematic;
    }

    public void TakeMotionFrom(RigidBody body)
    {
        var allowed = body.IsRotationFrozen ? MotionAxes.Linear : MotionAxes.All;
        if (_solverBody!.AllowedMotion != allowed)
            _solverBody.AllowedMotion = allowed;
        (_solverBody.Velocity, _solverBody.AngularVelocity) = (body.Velocity, body.AngularVelocity);
    }

    public void GiveMotionTo(RigidBody body)
    {
        (body.Velocity, body.AngularVelocity) = (_solverBody!.Velocity, _solverBody.AngularVelocity);

        var transform = collider.Transform;
        transform.Rotation =
            (Quaternion)_solverBody.Orientation * Quaternion.Conjugate(Rotation) * transform.Rotation;
        transform.Position += (Vector3)_solverBody.Position - collider.WorldCentre;
        (Position, Rotation, _placedVersion) = (
            _solverBody.Position,
            _solverBody.Orientation,
            transform.Version
        );
    }

    /// <summary>What the components of its object are changes seldom, and is asked of them again only then.</summary>
    private Volume KnowComponents()
    {
        var owner = collider.Owner;
        if (owner.ComponentsVersion == _knownComponentsVersion)
            return this;

        _knownComponentsVersion = owner.ComponentsVersion;
        _body = collider.Body;
        (_hearsTouches, _hearsHeldContacts) = (false, false);
        foreach (var component in owner.Components)
        {
            _hearsTouches |= component.Traits.HearsTouches;
            _hearsHeldContacts |= component.Traits.HearsHeldContacts;
        }
        return this;
    }

    public void Withdraw()
    {
        if (_solverBody is null)
            return;

        _solverBody.RemoveShape(Shape, MassInertiaUpdateMode.Preserve);
        world.Remove(_solverBody);
        (_solverBody, WedgedIn) = (null, null);
    }

    private void Enter()
    {
        _solverBody = world.CreateRigidBody();
        _solverBody.Tag = this;
        _solverBody.MotionType = MotionType.Kinematic;
        _solverBody.Damping = (0, 0);
        (_solverBody.Position, _solverBody.Orientation) = (Position, Rotation);
        _solverBody.AddShape(Shape, MassInertiaUpdateMode.Preserve);
    }
}
