/*
 * Exercises the object pool through one template, Buoy, whose copies carry a Probe that records
 * how the pool treats them. Tests spawn and recycle copies, then compare the pool's counts, the
 * order of reuse, positions and the Probe's values. Destruction is checked after a frame has been
 * stepped.
 */
using Brenvik.ObjectPool;

namespace Torvenna.Tests.Kernel;

public sealed class ObjectPoolTests : IDisposable
{
    /// <summary>
    /// Shared by the tests of this class, so the exact counts rely on no pool outliving the app of
    /// the test that filled it.
    /// </summary>
    private static readonly Template Buoy = new("Buoy", () => new("", new Probe()));

    private readonly TestApp _app = TestApp.Empty();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void Copies_come_back_out_in_the_order_of_their_return_and_cleared()
    {
        var first = Buoy.Spawn()!;
        // Spawning without a pool creates one: one copy is out and one waits inside, which the
        // next Spawn takes.
        Assert.Equal((1, 1), (Buoy.CountSpawned(), Buoy.CountPooled()));
        var spare = Buoy.Spawn()!;

        spare.Recycle();
        first.Recycle();

        Assert.Equal((false, 1), (first.IsActive, first.Require<Probe>().Clearings));
        // First in, first out: spare went back first and so comes out first. A stack would give
        // the reverse.
        Assert.Equal([spare, first], [Buoy.Spawn(), Buoy.Spawn()]);
        Assert.True(first.IsActive);
    }

    [Fact]
    public void A_reused_copy_is_placed_under_its_parent_and_a_new_one_in_the_world()
    {
        var parent = SceneObject.Create("Raft").At(10, 0, 0).Transform;

        var (made, reused) = (Buoy.Spawn(parent, Vector3.UnitX)!, Buoy.Spawn(parent, Vector3.UnitX)!);

        // The new copy ignores the parent's place and stands at 1, while the reused one stands at
        // 10 + 1 = 11.
        Assert.Equal((1f, 11f), (made.Transform.Position.X, reused.Transform.Position.X));
    }

    [Fact]
    public void A_copy_returned_twice_is_destroyed_and_never_handed_out_again()
    {
        Buoy.CreatePool();
        var copy = Buoy.Spawn()!;

        copy.Recycle();
        copy.Recycle();
        _app.Step();

        Assert.False(copy.IsAlive());
        Assert.True(Buoy.Spawn().IsAlive());
    }

    /// <summary>
    /// The numbers are the pooled copies right after creation and after one frame. Awake fills at
    /// once, Start during the frame and CallManually in neither.
    /// </summary>
    [Theory]
    [InlineData(StartupPoolMode.Awake, 2, 2)]
    [InlineData(StartupPoolMode.Start, 0, 2)]
    [InlineData(StartupPoolMode.CallManually, 0, 0)]
    public void Startup_pools_fill_once_at_their_moment_and_run_no_hooks(
        StartupPoolMode mode,
        int created,
        int started
    )
    {
        SceneObject.Create(
            "Pool",
            new ObjectPool { startupPoolMode = mode, startupPools = [new() { prefab = Buoy, size = 2 }] }
        );
        Assert.Equal(created, ObjectPool.CountAllPooled());
        _app.Step();
        Assert.Equal(started, ObjectPool.CountAllPooled());

        ObjectPool.CreateStartupPools();
        Buoy.CreatePool(5);

        // Two values prove two things: a repeated fill and CreatePool(5) add nothing to an
        // existing pool of 2, and OnCreate has not run on waiting copies.
        Assert.Equal([false, false], Buoy.GetPooled().Select(copy => copy.Require<Probe>().WasCreated));
    }

    [Fact]
    public void Destroying_all_takes_spawned_and_pooled_copies_and_forgets_dead_ones()
    {
        Buoy.CreatePool(3);
        // Leaves one dead copy, and after the next line one spawned and one pooled, so DestroyAll
        // meets each kind.
        Buoy.Spawn()!.DestroyNow();
        Buoy.Spawn();

        Buoy.DestroyAll();
        _app.Step();

        Assert.Empty(Scenes.FindAll<Probe>(includeInactive: true));
        Assert.Equal((0, 0), (Buoy.CountSpawned(), Buoy.CountPooled()));
    }

    private sealed class Probe : Component, IObjectPoolReusable
    {
        public bool WasCreated { get; private set; }
        public int Clearings { get; private set; }

        public void ClearForReuse() => Clearings++;

        protected override void OnCreate() => WasCreated = true;
    }
}
