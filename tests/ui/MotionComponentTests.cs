/*
 * Checks components that move, turn, size or measure objects, along with circle confetti and the
 * first-session helper. Most tests place objects in the active scene, run the app for a set time
 * and compare positions, angles or sizes with worked values. Each test has its own app, so the
 * time it runs and the objects it adds are its own.
 */
using Brenvik.Components;
using Brenvik.Effects;
using Brenvik.Helpers;

namespace Torvenna.Tests.UI;

public sealed class MotionComponentTests : IDisposable
{
    private readonly TestApp _app = TestApp.Empty();

    public void Dispose() => _app.Dispose();

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_follower_on_a_lag_keeps_following_while_game_time_is_held_only_on_real_time(
        bool unscaledTime,
        bool moves
    )
    {
        var target = Scenes.Active.Add(new SceneObject("Target").At(10, 10, 10));
        var follower = Scenes.Active.Add(
            new SceneObject(
                "Follower",
                new FollowTarget
                {
                    target = target,
                    lerpTime = 0.5f,
                    unscaledTime = unscaledTime,
                    FollowX = false,
                    FollowZ = false,
                }
            )
        );
        // Game time stands still while the app keeps running, so only a follower on unscaled time
        // can move. X and Z are switched off and must stay at 0 in both rows.
        Time.Scale = 0;

        _app.RunFor(1);

        Assert.Equal(
            (0f, 0f, moves),
            (follower.Transform.Position.X, follower.Transform.Position.Z, follower.Transform.Position.Y > 5)
        );
    }

    /// <summary>
    /// A heading of 20 is already inside the snap of 30, so the turner must not move. From 90 it
    /// turns until at most 30 are left.
    /// </summary>
    [Theory]
    [InlineData(20, 0)]
    [InlineData(90, 30)]
    public void A_turner_rests_within_its_snap_of_the_target_s_heading(float heading, float restsWithin)
    {
        var target = Scenes.Active.Add(new SceneObject("Target").Turned(0, heading, 0));
        var turner = Scenes.Active.Add(
            new SceneObject("Turner", new FollowRotationToTarget { targetRotation = target, angleSnap = 30 })
        );

        _app.RunFor(3);

        var left = MathF.Abs(Maths.DeltaAngle(turner.Transform.EulerAngles.Y, heading));
        // A restsWithin of 0 means "does not turn": the angle left must still be the whole
        // heading, 20 give or take 0.01. Otherwise it may be anything from 0 to 30.5.
        Assert.InRange(
            left,
            restsWithin == 0 ? heading - 0.01f : 0,
            restsWithin == 0 ? heading + 0.01f : restsWithin + 0.5f
        );
    }

    [Fact]
    public void An_orthographic_camera_is_sized_for_its_target_resolution_on_a_narrower_screen()
    {
        var camera = new Camera { IsOrthographic = true };
        var adjust = new ScreenAdjust();
        Scenes.Active.Add(new SceneObject("Camera", camera, adjust));
        _app.Step();

        // Works out as 100 * 0.5625 / 1.7778, about 31.64 pixels per unit. The size is half the
        // height in units: 1080 / 31.64 / 2, about 17.07.
        var pixels = 100 * (1080f / 1920) / (1920f / 1080);
        Assert.Equal(pixels, adjust.PixelsPerUnit, 0.001f);
        Assert.Equal(1080 / pixels * 0.5f, camera.OrthographicSize, 0.01f);
    }

    [Fact]
    public void A_box_grows_once_by_its_size_and_keeps_what_it_measured()
    {
        var bounds = new BoundsHelper { aabb = new(default, new(2, 2, 2)), _size = new(1, 0, 0) };
        Scenes.Active.Add(new SceneObject("Boxed", bounds).At(5, 0, 0));

        bounds.Setup();

        // One growth turns a width of 2 into 3; a second would make it 4. The centre is the
        // object's own position, not the origin the box was given.
        Assert.Equal(
            (new Vector3(3, 2, 2), new Vector3(5, 0, 0), 3f),
            (bounds.aabb.Size, bounds.aabb.Centre, bounds.Width)
        );
    }

    [Fact]
    public void Circle_confetti_goes_off_round_the_middle_with_the_last_salvo_on_the_first_and_needs_particles()
    {
        Scenes.Active.Add(new SceneObject("Camera", new Camera()));
        var salvo = new Template(
            "Salvo",
            () => new("Salvo", new Particles { Emitters = [new Emitter { Burst = 1 }] })
        );
        var circle = new CircleAreaBaseConfettiController
        {
            _confettiPrefab = salvo,
            _maxParticles = 5,
            _nextSalutDelay = 0,
        };
        var holder = Scenes.Active.Add(new SceneObject("Confetti", circle));

        circle.StartConfetti();
        _app.Step(10);

        var camera = Camera.Main!;
        var points = holder.Transform.Children.Select(child => camera.WorldToScreen(child.Position)).ToList();
        // Points lie 10 pixels round the screen's middle at (540, 960), at depth 2. Five salvos
        // are spread over four steps of 90 degrees, so the fifth falls on the first.
        Vector3[] expected =
        [
            new(550, 960, 2),
            new(540, 950, 2),
            new(530, 960, 2),
            new(540, 970, 2),
            new(550, 960, 2),
        ];
        Assert.Equal(5, points.Count);
        Assert.All(
            points.Zip(expected),
            pair => Assert.True(Vector3.Distance(pair.First, pair.Second) < 0.05f, $"{pair.First}")
        );

        // This prefab has no Particles, which is logged as an error and not thrown.
        circle._confettiPrefab = new Template("Bare", () => new("Bare"));
        circle.StartConfetti();
        _app.ExpectError("ConfettiController: fxprefab must contain ParticleSystem component!");
    }

    [Fact]
    public void The_first_session_ends_when_told_or_at_a_resume_long_after_a_pause()
    {
        Assert.True(FirstSessionHelper.IsFirstSession());
        // A pause of 200 s keeps the session and one of 301 s ends it, so the limit lies between
        // them. It is judged at the resume, from the time since the pause.
        FirstSessionHelper.CheckAppIsPaused(true);
        _app.RunFor(200);
        FirstSessionHelper.CheckAppIsPaused(false);
        Assert.True(FirstSessionHelper.IsFirstSession());

        FirstSessionHelper.CheckAppIsPaused(true);
        _app.RunFor(301);
        FirstSessionHelper.CheckAppIsPaused(false);
        Assert.False(FirstSessionHelper.IsFirstSession());
    }
}
