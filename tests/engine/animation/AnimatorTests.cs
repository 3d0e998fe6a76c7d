/*
 * Checks when an animator changes state, poses its clip and raises the clip's events. Each test
 * describes states and transitions in a chain, then drives them with SetBool, Play or passing
 * time. Events add names to a shared list, which shows their order and number; a large Time.Scale
 * packs several into one frame.
 */
namespace Torvenna.Tests.Engine;

public sealed class AnimatorTests : IDisposable
{
    private readonly TestApp _app = TestApp.Empty();
    private readonly List<string> _events = [];

    public void Dispose() => _app.Dispose();

    [Fact]
    public void An_unscaled_clip_survives_deactivation_and_ends_once()
    {
        var shown = -1f;
        var show = new AnimationClip(1).Pose(share => shown = share).AtEnd(Note("opened"));
        var animator = Add(
            new Animator { Unscaled = true }
                .State("Hidden")
                .State("Show", show)
                .When("isShow", true, "Hidden", "Show")
        );
        Time.Scale = 0;

        animator.SetBool("isShow", true);
        // No step has run since SetBool, so the change of state and the first pose must both have
        // happened inside that call.
        Assert.Equal(0, shown);

        _app.RunFor(0.5f);
        animator.Owner.SetActive(false);
        _app.RunFor(2);
        Assert.Equal(0.5f, shown, 0.001f);

        animator.Owner.SetActive(true);
        _app.RunFor(2);
        Assert.Equal(1, shown);
        Assert.Equal(["opened"], _events);
    }

    [Fact]
    public void A_looping_clip_skips_no_event_in_a_long_frame()
    {
        Add(
            new Animator().State(
                "Fire",
                new AnimationClip(0.2f, loops: true).At(0.1f, Note("right")).At(0, Note("left"))
            )
        );

        // One frame now covers 27 / 60 = 0.45 s. Events fall at 0, 0.1, 0.2, 0.3 and 0.4 s, in
        // order of time although "right" was added first.
        Time.Scale = 27;
        _app.Step();

        Assert.Equal(["left", "right", "left", "right", "left"], _events);
    }

    [Fact]
    public void A_pulse_is_enough_and_a_patient_transition_lets_the_clip_play_out()
    {
        var animator = Add(
            new Animator()
                .State("Idle")
                .State("Fire", new AnimationClip(1, loops: true).At(0, Note("shot")))
                .When("isShoot", true, "Idle", "Fire")
                .When("isShoot", false, "Fire", "Idle", atClipEnd: true)
        );

        // The first pulse enters Fire, and the false waits for the clip's end at 1 s. The later
        // pulses, at 0.25 and 0.5 s, find Fire playing and do not restart it. It is left before
        // the loop raises its event at 0 again, so one shot is heard.
        for (var pulse = 0; pulse < 3; pulse++)
        {
            animator.SetBool("isShoot", true);
            animator.SetBool("isShoot", false);
            _app.RunFor(0.25f);
        }

        _app.RunFor(2);
        Assert.Equal(["shot"], _events);
        Assert.Equal("Idle", animator.CurrentState);
    }

    [Fact]
    public void An_event_that_plays_another_state_cuts_its_clip_short()
    {
        var animator = new Animator();
        Add(
            animator
                .State(
                    "First",
                    new AnimationClip(1).At(0.5f, () => animator.Play("Second")).AtEnd(Note("first"))
                )
                .State("Second", new AnimationClip(0).AtEnd(Note("second")))
                .State("Last")
                .After("Second", "Last")
        );

        // One frame is now 2 s, longer than the whole of First. Its end must still not be
        // reported, because the event at 0.5 s has moved on to Second, which has no length and
        // passes straight to Last.
        Time.Scale = 120;
        _app.RunFor(0.1f);

        Assert.Equal(["second"], _events);
        Assert.Equal("Last", animator.CurrentState);
    }

    private static Animator Add(Animator animator)
    {
        SceneObject.Create("Animated", animator);
        return animator;
    }

    private Action Note(string name) => () => _events.Add(name);
}
