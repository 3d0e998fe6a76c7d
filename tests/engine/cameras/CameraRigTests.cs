/*
 * Puts a camera under a one-second director and checks where virtual cameras take it. The
 * constructor builds that pair; a test then adds virtual cameras, advances the app and reads the
 * result through Eye. Positions lie on round numbers, so the share of a blend that is done can be
 * read straight from X.
 */
namespace Torvenna.Tests.Cameras;

public sealed class CameraRigTests : IDisposable
{
    private readonly TestApp _app = TestApp.Empty();
    private readonly Camera _camera = new();

    public CameraRigTests() => SceneObject.Create("Camera", _camera, new CameraDirector { BlendSeconds = 1 });

    private Vector3 Eye => _camera.Transform.Position;

    public void Dispose() => _app.Dispose();

    [Fact]
    public void The_director_cuts_to_the_first_camera_and_blends_to_one_of_higher_priority()
    {
        SceneObject.Create("Wide", new VirtualCamera { FieldOfView = 80 }).At(10, 0, 0).Turned(30, 0, 0);
        SceneObject
            .Create("Close", new VirtualCamera { Priority = 9, FieldOfView = 40 }.As(out var close))
            .At(20, 0, 0)
            .Turned(30, 120, 0);
        _app.Step();
        Assert.Equal(10, Eye.X);

        // At 9 Close lost to Wide's default priority, at 11 it wins. Half of the one-second blend
        // gives X 15 between 10 and 20, and a view of 60 between 80 and 40.
        close.Priority = 11;
        _app.RunFor(0.5);
        Assert.Equal(15, Eye.X, 0.01f);
        Assert.Equal(60, _camera.FieldOfView, 0.01f);
        // The two cameras share a pitch of 30 but differ in yaw by 120; the blend between them
        // must not roll, so the right axis stays level.
        Assert.Equal(0, _camera.Transform.Right.Y, 0.001f);

        _app.RunFor(0.6);
        Assert.Equal(20, Eye.X);
    }

    [Fact]
    public void An_interrupted_blend_turns_back_without_a_jump_and_the_last_picture_stays()
    {
        var home = SceneObject.Create("Home", new VirtualCamera());
        _app.Step();
        // On equal priority the later camera takes over, and its own two seconds replace the
        // director's one: after 1 s X is 50.
        var away = SceneObject.Create("Away", new VirtualCamera { BlendSeconds = 2 }).At(100, 0, 0);
        _app.RunFor(1);

        away.SetActive(false);
        _app.Step();
        Assert.Equal(50, Eye.X, 0.1f);

        _app.RunFor(1);
        // With no virtual camera left active, the camera must hold the place it had reached.
        home.SetActive(false);
        _app.RunFor(1);
        Assert.Equal(0, Eye.X);
    }

    [Fact]
    public void A_follower_starts_in_place_lags_on_its_damped_axes_and_keeps_its_aim()
    {
        var target = SceneObject.Create("Target").At(0, 0, 50).Turned(0, 90, 0).Transform;
        var follow = new CameraFollow
        {
            Target = target,
            Offset = new(0, 5, -10),
            Damping = new(0, 0, 1),
        };
        SceneObject.Create("Chase", new VirtualCamera(), follow, new CameraAim { Target = target });
        _app.Step();
        // The offset turns with the target: a yaw of 90 takes (0, 5, -10) to (-10, 5, 0).
        Assert.Equal(0, Vector3.Distance(new(-10, 5, 50), Eye), 0.001f);

        target.Position += new Vector3(100, 2, 0);
        _app.RunFor(0.5);
        // Damping runs along the target's axes, whose Z is now world X. Of the 100 to cover, 10
        // remain after half a second, while the undamped Y is at 7 already.
        Assert.Equal(0, Vector3.Distance(new(80, 7, 50), Eye), 0.01f);
        Assert.Equal(0, Vector3.Angle(target.Position - Eye, _camera.Transform.Forward), 0.01f);

        follow.Damping = default;
        _app.Step();
        Assert.Equal(90, Eye.X, 0.001f);
    }
}
