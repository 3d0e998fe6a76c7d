/*
 * Checks how bodies move under forces, gravity, blasts and collisions, and that stepping is
 * repeatable and free of allocations. Each test opens its own empty app, builds a small scene,
 * steps it and compares positions or velocities with values worked out by hand. TumbleHeap is the
 * shared scene for the repeatability test and runs on several threads at once, so each run relies
 * on its app keeping scene, time and random numbers apart from the others.
 */
namespace Torvenna.Tests.Collisions;

public sealed class RigidBodyTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_body_flies_the_same_arc_with_or_without_a_collider_and_waits_while_time_is_held(
        bool hasCollider
    )
    {
        using var app = TestApp.Empty();
        SceneObject.Create(
            "Piece",
            new RigidBody { Mass = 2 }.As(out var body),
            hasCollider ? new BoxCollider { Centre = Vector3.One } : null
        );
        // The impulse gives 6 / 2 = 3 units a second at once. The force acts for a single step and
        // gives 240 / 2 / 60 = 2. Both must survive the ten steps at time scale 0 and take effect
        // once time runs.
        body.AddImpulse(new(6, 0, 0));
        body.AddForce(new(0, 0, 240));

        Time.Scale = 0;
        app.Step(10);
        Time.Scale = 1;
        app.RunFor(1);

        // The drop is 4.99, not the 4.905 of the exact parabola, because each step changes the
        // velocity before the position: 9.81 * (1 + 2 + ... + 60) / 3600 = 4.987.
        Assert.Equal(0, Vector3.Distance(new(3, -4.99f, 2), body.Transform.Position), 0.02f);
    }

    [Fact]
    public void A_body_lands_on_a_floor_falls_through_a_trigger_and_stays_put_once_kinematic()
    {
        using var app = TestApp.Empty();
        // The mist fills y 2.5 to 3.5, right in the way of the crate falling from 5 to the floor's
        // top at 0. A solid box there would stop the crate at y 4.
        SceneObject.Create("Mist", new BoxCollider { Size = new(9, 1, 9), IsTrigger = true }).At(0, 3, 0);
        SceneObject
            .Create("Floor", new BoxCollider { Size = new(9, 2, 9) }, new TouchLog().As(out var floor))
            .At(0, -1, 0);
        var crate = SceneObject
            .Create("Crate", new BoxCollider(), new RigidBody().As(out var body))
            .At(0, 5, 0);

        app.RunFor(3);
        Assert.Equal(0.5f, crate.Transform.Position.Y, 0.05f);
        Assert.Equal(["contact Crate"], floor.Lines);

        body.IsKinematic = true;
        crate.At(0, 8, 0);
        app.RunFor(1);
        Assert.Equal(new(0, 8, 0), crate.Transform.Position);

        // Leaving the kinematic state must hand the crate back to gravity without any further
        // push. It falls 7.5 units in about 1.2 s, so 3 s leave time to settle.
        body.IsKinematic = false;
        app.RunFor(3);
        Assert.Equal(0.5f, crate.Transform.Position.Y, 0.05f);
    }

    [Fact]
    public void A_blast_fades_with_distance_and_frees_a_part_from_the_one_it_is_wedged_in()
    {
        using var app = TestApp.Empty();
        SceneObject.Create("Hull", new BoxCollider { Size = new(40, 4, 4) });
        var parts = ((float[])[0, 5.5f, 15])
            .Select(x => SceneObject.Create("Part", new BoxCollider()).At(x, 0, 0))
            .ToList();
        app.Step();

        // The bodies are added after a step in which the parts were already inside the hull, so
        // the overlap exists before anything can move.
        var bodies = parts.ConvertAll(part => part.Add(new RigidBody { Mass = 10, HasGravity = false }));
        bodies.ForEach(body => body.AddBlastForce(12_000, Vector3.Zero, radius: 10, lift: 400));
        app.Step(6);

        // Full strength gives 12000 / 60 / 10 = 20. The second part's nearest face is at x 5, half
        // the radius, which gives 10; the third starts at 14.5, beyond the radius, and gets
        // nothing. The large lift turns the push almost straight up. After six steps at 20 the
        // first part has risen only 2 units and still overlaps the hull, so the hull must not have
        // slowed it.
        Assert.Equal([20, 10, 0], bodies.Select(body => MathF.Round(body.Velocity.Y)));
        Assert.NotEqual(Vector3.Zero, bodies[1].AngularVelocity);
    }

    [Fact]
    public async Task A_heap_of_debris_settles_alike_in_runs_on_several_threads()
    {
        // The four runs overlap in time, so state shared between threads would show up as
        // differing heaps. Positions are compared exactly, without tolerance.
        var heaps = await Task.WhenAll(Enumerable.Range(0, 4).Select(_ => Task.Run(TumbleHeap)));

        Assert.All(heaps, heap => Assert.Equal(heaps[0], heap));
    }

    [Fact]
    public void Steps_and_rays_allocate_nothing()
    {
        using var app = TestApp.Empty();
        SceneObject.Create("Floor", new BoxCollider { Size = new(9, 2, 9) }, new TouchLog());
        SceneObject.Create("Crate", new BoxCollider(), new RigidBody()).At(0, 2, 0);
        SceneObject.Create(
            "Shell",
            new SphereCollider(),
            new RigidBody { IsProjectile = true, HasGravity = false }
        );
        long Allocated()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 100; i++)
            {
                app.Step();
                Physics.CastRay(new(Vector3.Up * 9, Vector3.Down), out _);
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first round absorbs one-time costs: buffers that grow, and the strings a TouchLog
        // adds when the crate lands. The second measures resting contact only. Its allowance of
        // 1000 bytes over 100 steps is too small for even one object per step.
        Allocated();

        Assert.InRange(Allocated(), 0, 1000);
    }

    private static List<Vector3> TumbleHeap()
    {
        using var app = TestApp.Empty();
        SceneObject.Create("Floor", new BoxCollider { Size = new(60, 2, 60) });
        // ToList makes the crates now; the lazy query alone would leave the scene empty while the
        // app runs. They start 2 units apart in height with a small random sideways shift, so the
        // stack topples, and equal results need equal random draws in each run.
        var crates = Enumerable
            .Range(0, 20)
            .Select(i =>
                SceneObject
                    .Create("Crate", new BoxCollider(), new RigidBody())
                    .At(Chance.Rules.InSphere() * 0.4f + Vector3.Up * (3 + 2 * i))
            )
            .ToList();
        app.RunFor(5);
        return crates.ConvertAll(crate => crate.Transform.Position);
    }
}
