using Jitter2;
using Jitter2.Collision.Shapes;

namespace Torvenna.Engine;

/// <summary>Each step moves the rigid bodies and then reports the touches. A run without colliders or bodies never makes it.</summary>
internal sealed class PhysicsSystem : FrameSystem
{
    private readonly World _world = NewWorld();
    private readonly DebrisSolver _solver;
    private readonly TouchReporter _reporter = new();
    private readonly TouchFinder _finder;
    private readonly List<Touch> _touches = [];

    private static readonly Lazy<bool> Rehearsed = new(RehearseCollision);

    public PhysicsSystem()
    {
        Rehearse();
        Space = new(_world);
        _finder = new(Space, _reporter);
        _world.BroadPhaseFilter = _solver = new(_world, Space);
    }

    public static PhysicsSystem Current => Runtime.Current.System<PhysicsSystem>();

    public ColliderSpace Space { get; }
    public List<RigidBody> Bodies { get; } = [];

    protected internal override FramePhase Phase => FramePhase.Physics;

    protected internal override void Step()
    {
        var seconds = Time.Delta;
        Space.CatchUp();
        _solver.Enlist();
        foreach (var body in Bodies)
        {
            if (body.IsKinematic)
                continue;

            body.Accelerate(seconds);
            if (body.Debris is null)
                body.Fly(seconds);
        }
        _solver.Step(seconds);

        Space.CatchUp();
        _finder.Find(_touches);
        _reporter.Report(_touches);
    }

    protected internal override void ShutDown() => _world.Dispose();

    // Gravity and drag are the rigid bodies' own business, and no other mode repeats between processes.
    private static World NewWorld() =>
        new()
        {
            Gravity = default,
            AllowDeactivation = false,
            SolveMode = SolveMode.Deterministic,
        };

    /// <summary>Compiling the solver and our touches takes several frames: the first scene with physics pays for it, if no worker has, rather than the first explosion.</summary>
    internal static void Rehearse() => _ = Rehearsed.Value;

    private static bool RehearseCollision()
    {
        using var world = NewWorld();
        RigidBodyShape[] shapes = [new BoxShape(1), new BoxShape(1), new SphereShape(1)];
        for (var i = 0; i < shapes.Length; i++)
        {
            var body = world.CreateRigidBody();
            body.Position = new(0, i * 0.9f, 0);
            body.AddShape(shapes[i]);
        }
        world.Step(Time.RealDelta, multiThread: false);
        world.Step(Time.RealDelta, multiThread: false);
        shapes[0]
            .Sweep(
                shapes[2],
                Quaternion.Identity,
                Vector3.Back * 3,
                Vector3.Forward,
                out _,
                out _,
                out _,
                out _
            );
        RehearseTouches();
        return true;
    }

    /// <summary>
    /// Finds and reports touches that begin, last and end among boxes of no scene. Our touches are kept in the
    /// runtime's lists and sets of our own value types, which no build compiled ahead of time holds: the first touch
    /// of a run, often a torpedo's strike, waited milliseconds for their compiling.
    /// </summary>
    private static void RehearseTouches()
    {
        using var world = NewWorld();
        var space = new ColliderSpace(world);
        var reporter = new TouchReporter();
        var finder = new TouchFinder(space, reporter);
        var boxes = new SceneObject[3];
        for (var i = 0; i < boxes.Length; i++)
        {
            boxes[i] = new SceneObject("Rehearsal", new BoxCollider(), new Listener());
            boxes[i].Transform.LocalPosition = new(0, i * 0.9f, 0);
            space.Add(boxes[i].Require<BoxCollider>());
        }

        List<Touch> touches = [];
        for (var step = 0; step < 3; step++)
        {
            // The last step parts the top box from the others, so that its touch ends.
            if (step == 2)
                boxes[^1].Transform.LocalPosition += Vector3.Up * 3;
            space.CatchUp();
            finder.Find(touches);
            reporter.Report(touches);
        }
    }

    /// <summary>Makes its box look for touches, as only a listener's collider does.</summary>
    private sealed class Listener : Component, IContactListener
    {
        public void OnContact(Contact contact) { }
    }
}
