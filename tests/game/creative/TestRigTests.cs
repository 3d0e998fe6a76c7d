/*
 * Checks small test components by driving input and time: a gun turned by dragging, a boat moved
 * by a key with a map above it, and a probe that holds the game clock.
 */
using Torvenna.Testing;

namespace Torvenna.Tests.SideScenes;

public sealed class TestRigTests
{
    [Fact]
    public void The_drag_turns_the_test_gun_and_the_keys_drive_the_boat_under_the_map()
    {
        using var app = TestApp.Empty();
        var (horizontal, vertical) = (new SceneObject("Base"), new SceneObject("Cradle"));
        SceneObject.Create(
            "Gun",
            horizontal.With(vertical),
            new TestTurret
            {
                sensitive = 6,
                horz = horizontal.Transform,
                vert = vertical.Transform,
            }
        );
        var boat = SceneObject.Create("Boat", new Movement { speed = 6, rotateSpeed = 0 });
        var map = SceneObject.Create("Map", new Minimap { player = boat.Transform });
        map.Transform.Position = new(0, 50, 0);

        app.Drag(new(500, 500), by: new(100, 0), frames: 10);
        app.SetKey(Key.W, down: true);
        app.RunFor(1);

        // The drag of 100 at a sensitivity of 6 must turn the base by about 10 degrees. The boat,
        // at speed 6 for one second, covers about 6 units along Z, as its turning speed is 0.
        Assert.InRange(horizontal.Transform.LocalEulerAngles.Y, 9, 11);
        Assert.InRange(boat.Transform.Position.Z, 5.5f, 6.5f);
        Assert.Equal(new(0, 50, boat.Transform.Position.Z), map.Transform.Position);
    }

    [Fact]
    public void The_time_probe_stops_game_time_while_it_lives()
    {
        using var app = TestApp.Empty();
        var probe = SceneObject.Create("Probe", new DeltaTimeTest());
        app.Step(2);
        Assert.Equal(0, Time.Scale);
        Assert.True(app.HasLogged("DeltaTimeTest: 0"));

        probe.Destroy();
        // The scale is checked one step after Destroy, not at once.
        app.Step();
        Assert.Equal(1, Time.Scale);
    }
}
