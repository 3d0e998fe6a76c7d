/*
 * Flies the test-rig sample's free camera with key and mouse, then switches it off and checks that
 * the boat has the keys again.
 */
using Torvenna.Testing;

namespace Torvenna.Tests.Samples;

public sealed class TestRigSampleTests
{
    [Fact]
    public void The_free_camera_takes_the_keys_and_the_mouse_from_the_boat_and_goes_home_after()
    {
        using var app = TestApp.OpenSample("test-rig");
        app.RunFor(0.5);
        var camera = Scenes.FindAll<Camera>().Single(camera => camera.Owner.Name == "Camera").Transform;
        var boat = Scenes.Find<Movement>()!.Transform;
        var (home, turned, moored) = (camera.Position, camera.Rotation, boat.Position);

        app.Click("Free camera");
        app.SetKey(Key.W, down: true);
        app.RunFor(1);
        app.SetKey(Key.W, down: false);
        // The pointer is first put in the centre, so that the next move is a known sweep of 200
        // pixels over 10 frames.
        app.MovePointer(Display.Centre);
        app.MovePointer(Display.Centre + new Vector2(200, 0), frames: 10);
        app.Step(2);
        Assert.True(
            Vector3.Dot(camera.Position - home, turned * Vector3.UnitZ) > 10,
            "The camera flew forward."
        );
        Assert.NotEqual(turned, camera.Rotation);
        Assert.Equal(moored, boat.Position);

        app.Click("Free camera");
        app.Step(2);
        // Position and rotation must come back exactly, with no tolerance.
        Assert.Equal((home, turned), (camera.Position, camera.Rotation));
        app.SetKey(Key.W, down: true);
        app.RunFor(0.5);
        Assert.NotEqual(moored, boat.Position);
    }
}
