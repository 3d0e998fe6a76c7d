/*
 * Checks when colliders report touches to listeners on their objects, and how projectiles meet
 * what lies in their path. The tests place objects by hand, advance the app in fixed steps and
 * then read what a TouchLog or ContactTally on the object has gathered. Touches are found while
 * stepping, so a move or switch shows up in a log only after the next step. A step is 1/60 s: a
 * bullet from Shoot at speed 600 covers 10 units in each.
 */
namespace Torvenna.Tests.Collisions;

public sealed class PhysicsTouchTests : IDisposable
{
    private readonly TestApp _app = TestApp.Empty();

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// The bomb rests in the hull for three steps: the first gives the contact and the other two
    /// count as held, hence 2. A trigger gives a begin and an end instead and no held calls. The
    /// same template serves both sides because each log names the other object.
    /// </summary>
    [Theory]
    [InlineData(false, "contact {0}", 2)]
    [InlineData(true, "begin {0}|end {0}", 0)]
    public void Both_sides_hear_once_of_a_touch_made_by_moving_a_transform(
        bool isTrigger,
        string expected,
        int held
    )
    {
        SceneObject.Create(
            "Hull",
            new BoxCollider { IsTrigger = isTrigger },
            new TouchLog().As(out var hull)
        );
        var bomb = SceneObject
            .Create("Bomb", new SphereCollider(), new TouchLog().As(out var own))
            .At(0, 3, 0);
        _app.Step();

        bomb.At(0, 0.8f, 0);
        _app.Step(3);
        bomb.At(0, 3, 0);
        _app.Step(2);

        Assert.Equal(string.Format(expected, "Bomb"), string.Join('|', hull.Lines));
        Assert.Equal(string.Format(expected, "Hull"), string.Join('|', own.Lines));
        Assert.Equal(held, own.StepsHeld);
    }

    /// <summary>
    /// The top of the hull is at y 2. The centre goes right down to 0 and back up to 0.8 within one
    /// touch, and only the move to 5 ends it, so eight steps give two contacts. Both points must
    /// lie near the top face, where the sphere came in.
    /// </summary>
    [Fact]
    public void A_deep_touch_that_nobody_hears_held_lasts_until_the_two_part()
    {
        SceneObject.Create("Hull", new BoxCollider { Size = new(4) }, new ContactTally().As(out var hull));
        var wreck = SceneObject.Create("Wreck", new SphereCollider()).At(0, 5, 0);
        _app.Step();

        // It meets the top, sinks to the middle, leaves and meets the top again.
        foreach (var height in (float[])[2.4f, 1.6f, 0.8f, 0, 0.8f, 5, 2.4f, 1.6f])
        {
            wreck.At(0, height, 0);
            _app.Step();
        }

        Assert.Equal(2, hull.Points.Count);
        Assert.All(hull.Points, point => Assert.InRange(point.Y, 1.8f, 2.1f));
    }

    [Fact]
    public void A_collider_switched_off_and_on_between_steps_touches_anew()
    {
        SceneObject.Create("Hull", new BoxCollider(), new TouchLog().As(out var log));
        var bomb = SceneObject.Create("Bomb", new SphereCollider());
        _app.Step();

        // No step runs while the bomb is off, so the touch never has a step in which it is absent.
        // It must still count as a new one when the collider comes back, which gives the second
        // entry.
        bomb.SetActive(false);
        bomb.SetActive(true);
        _app.Step();

        Assert.Equal(["contact Bomb", "contact Bomb"], log.Lines);
    }

    [Fact]
    public void A_listener_and_a_body_added_to_a_running_collider_take_part_from_the_next_step()
    {
        SceneObject.Create("Floor", new BoxCollider { Size = new(9, 2, 9) }).At(0, -1, 0);
        var crate = SceneObject.Create("Crate", new BoxCollider()).At(0, 5, 0);
        _app.Step();

        // Both components arrive after the collider has already been through a step, so the
        // running collider has to pick them up. The floor's top is at y 0 and the crate's half
        // height is 0.5, which gives the resting height below.
        var log = crate.Add(new TouchLog());
        crate.Add(new RigidBody());
        _app.RunFor(3);

        Assert.Equal(0.5f, crate.Transform.Position.Y, 0.05f);
        Assert.Equal(["contact Floor"], log.Lines);
        Assert.True(log.StepsHeld > 0);
    }

    [Fact]
    public void A_fast_projectile_reports_thin_walls_in_order_and_stops_when_it_is_switched_off()
    {
        // The walls are created farthest first, and the third step, from z 20 to 30, crosses them
        // all. The order of the log must therefore come from distance along the path, not from
        // creation.
        foreach (var z in (int[])[26, 24, 22])
            SceneObject.Create($"Wall {z}", new BoxCollider { Size = new(4, 4, 0.1f) }).At(0, 0, z);
        var bullet = Shoot(Vector3.Forward * 600);
        bullet.Struck = contact =>
        {
            Assert.Equal(contact.Other.Transform.Position.Z - 0.05f, contact.Point.Z, 0.02f);
            // The near face of wall 22 is at 21.95, so the bullet stays on; that of wall 24 is at
            // 23.95, so it goes off there. It halts one radius short, at 23.95 - 0.1 = 23.85, and
            // wall 26 hears nothing although the same step would have reached it.
            bullet.Owner.SetActive(contact.Point.Z < 23);
        };

        _app.Step(10);

        Assert.Equal(["contact Wall 22", "contact Wall 24"], bullet.Lines);
        Assert.Equal(23.85f, bullet.Transform.Position.Z, 0.02f);
    }

    [Fact]
    public void A_projectile_flies_on_unturned_and_neither_rays_nor_other_projectiles_see_it()
    {
        SceneObject.Create("Wall", new BoxCollider(), new TouchLog().As(out var wall)).At(0, 0, 15);
        var bullet = Shoot(Vector3.Forward * 600);
        // Both bullets start at the same point, so they overlap at first, yet neither logs the
        // other. After three steps the first is at z 30, straight ahead of the ray cast from z 20,
        // which must still find nothing.
        Shoot(Vector3.Back * 600);

        _app.Step(3);

        Assert.Equal(["contact Bullet"], wall.Lines);
        Assert.Equal(["contact Wall"], bullet.Lines);
        Assert.Equal(30, bullet.Transform.Position.Z, 0.001f);
        Assert.False(Physics.CastRay(new(new(0, 0, 20), Vector3.Forward), out _));
    }

    /// <summary>
    /// In the second step the bullet goes from z 10 to 20 while the target goes from -reach to
    /// reach at z 15. With reach 3 both are at the crossing halfway through the step, so they meet.
    /// With reach 100 the move of 200 units counts as a jump, and nothing in between is touched.
    /// </summary>
    [Theory]
    [InlineData(3, true)]
    [InlineData(100, false)]
    public void A_projectile_meets_a_target_that_crosses_its_path_but_not_one_that_jumps_it(
        float reach,
        bool hits
    )
    {
        var target = SceneObject.Create("Target", new BoxCollider()).At(-reach, 0, 15);
        var bullet = Shoot(Vector3.Forward * 600);
        _app.Step();

        target.At(reach, 0, 15);
        _app.Step(2);

        Assert.Equal(hits, bullet.Lines.Count > 0);
    }

    [Fact]
    public void A_failing_listener_is_logged_and_the_other_side_still_hears()
    {
        SceneObject.Create(
            "Faulty",
            new BoxCollider(),
            new TouchLog { Struck = _ => throw new InvalidOperationException("Oops") }
        );
        // The boxes stand 0.5 apart and so overlap from the first step. The exception thrown by
        // one listener must reach the error log without ending the round of calls.
        SceneObject.Create("Sound", new BoxCollider(), new TouchLog().As(out var log)).At(0.5f, 0, 0);

        _app.Step();

        _app.ExpectError("Oops");
        Assert.Equal(["contact Faulty"], log.Lines);
    }

    /// <summary>
    /// Fires from the origin without gravity, so the path is a straight line and positions follow
    /// from the velocity alone: 600 / 60 = 10 units a step.
    /// </summary>
    private static TouchLog Shoot(Vector3 velocity) =>
        SceneObject
            .Create(
                "Bullet",
                new SphereCollider { Radius = 0.1f },
                new RigidBody
                {
                    IsProjectile = true,
                    HasGravity = false,
                    Velocity = velocity,
                },
                new TouchLog()
            )
            .Require<TouchLog>();
}
