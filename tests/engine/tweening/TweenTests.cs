/*
 * Checks tweens and sequences: when they start, call back, complete, are killed or restart, and
 * the shapes of their eases and curves. They advance only while the app runs, so each test sets
 * them up, runs the app for a time and then looks at the value or at _calls. Note makes callbacks
 * that add a name to that list, so its order is the order of the calls.
 */
namespace Torvenna.Tests.Engine;

public sealed class TweenTests : IDisposable
{
    private readonly TestApp _app = TestApp.Empty();
    private readonly List<string> _calls = [];

    public void Dispose() => _app.Dispose();

    [Fact]
    public void A_tween_takes_its_start_value_when_its_delay_ends()
    {
        var box = Box();
        box.MoveTo(new(20, 0, 0), 1)
            .Eased(Ease.Linear)
            .Delayed(1)
            .WhenStarted(Note("start"))
            .WhenDone(Note("done"));

        _app.RunFor(0.5f);
        box.Position = new(10, 0, 0);
        Assert.Empty(_calls);

        _app.RunFor(1);
        // The start was read as 10 when the delay ended, so halfway to 20 is 15. A start read on
        // creation would give 10.
        Assert.Equal(15, box.Position.X, 0.01f);

        _app.RunFor(0.5f);
        Assert.Equal(20, box.Position.X);
        Assert.Equal(["start", "done"], _calls);
    }

    [Fact]
    public void A_long_frame_makes_every_skipped_call_in_order_even_past_a_failing_one()
    {
        // The inner sequence is paused, so it does not play by itself; the outer one drives it
        // from 0.2 on.
        var inner = Tweens.Sequence().Paused().Wait(0.1f).Then(Note("inner")).WhenDone(Note("inner done"));
        Tweens
            .Sequence()
            .At(0.5f, Note("late"))
            .At(0.2f, inner)
            .At(0.1f, () => throw new InvalidOperationException("broken call"))
            .At(-1, Note("first"))
            .WhenDone(Note("done"));

        // One step now covers 100 / 60 = 1.67 s, past the end of the whole sequence. Calls must
        // follow their times and not the order they were added in, and the one at -1 runs at the
        // beginning. The exception is logged and the rest go on.
        Time.Scale = 100;
        _app.Step();

        _app.ExpectError("broken call");
        Assert.Equal(["first", "inner", "inner done", "late", "done"], _calls);
    }

    [Fact]
    public void A_playing_sequence_accepts_more_and_completes_after_it()
    {
        var box = Box();
        var sequence = Tweens.Sequence().WhenDone(Note("done"));
        // The additions are made when the sequence is at its end, at 0.5 s. The scaling then runs
        // until 1.5 s and the move beside it until 1 s, so done has to wait for the longer one.
        sequence.At(0.5f, () => sequence.Then(box.ScaleTo(2, 1)).With(box.MoveZTo(3, 0.5f)));

        _app.RunFor(1);
        Assert.Equal(3, box.Position.Z);
        Assert.Empty(_calls);

        _app.RunFor(0.5f);
        Assert.Equal(new Vector3(2), box.LocalScale);
        Assert.Equal(["done"], _calls);
    }

    [Fact]
    public void At_time_scale_zero_only_unscaled_and_instant_tweens_run()
    {
        Time.Scale = 0;
        // Even with no delay this waits for scaled time to pass, so it is missing from the
        // expected calls. The empty sequence and the tween of length 0 need no time to finish.
        Tweens.After(0, Note("scheduled"));
        Tweens.Sequence().WhenDone(Note("empty"));
        Box().ScaleTo(2, 0).WhenDone(Note("instant"));
        Tweens.After(0.1f, Note("unscaled")).Unscaled();

        _app.RunFor(1);

        Assert.Equal(["empty", "instant", "unscaled"], _calls);
    }

    [Fact]
    public void Killed_tweens_and_those_of_a_destroyed_target_end_without_completing()
    {
        var (doomed, stopped) = (Box(), Box());
        doomed.MoveZTo(1, 1).WhenDone(Note("destroyed"));
        stopped.MoveZTo(1, 1).WhenDone(Note("by target"));
        Tweens.After(1, Note("by id")).Named("flight");
        Tweens.After(1, Note("spared"));
        // Both entries are at 2 s. KillAll also kills the sequence it is called from, so the note
        // after it must not run.
        Tweens.Sequence().At(2, Tweens.KillAll).At(2, Note("after all were killed"));
        var held = Tweens.After(0, Note("held")).Paused();
        _app.Step();

        doomed.Owner.Destroy();
        Tweens.KillOn(stopped);
        Tweens.KillNamed("flight");
        _app.RunFor(3);
        // The paused tween was killed with the rest, and Play must not bring it back; otherwise
        // its zero delay would let it call in the next step.
        held.Play();
        _app.Step();

        Assert.Equal(["spared"], _calls);
    }

    [Fact]
    public void A_restart_replays_once_from_the_beginning_whatever_the_state()
    {
        var sequence = Tweens.After(1, Note("call"));
        _app.RunFor(0.9f);
        // 0.9 s before the restart and 0.9 s after it add up to more than the delay of 1 s, so the
        // empty list proves that time starts again from zero, even after a kill.
        sequence.Kill();
        sequence.Restart();
        _app.RunFor(0.9f);
        Assert.Empty(_calls);

        _app.RunFor(1);
        sequence.Restart();
        _app.RunFor(1);
        Assert.Equal(["call", "call"], _calls);
    }

    [Fact]
    public void A_tween_sent_towards_a_new_end_glides_as_a_new_one_in_its_place_would()
    {
        var (kept, made) = (new Dial(), new Dial());
        var keptTween = Dial.To(kept, 10, 1);
        var madeTween = Dial.To(made, 10, 1);
        _app.RunFor(0.4f);

        // Sent on mid-way, and again once it has ended and left the tween pass.
        foreach (var (end, seconds) in new[] { (-5f, 0.5f), (3f, 0.2f) })
        {
            keptTween.RestartTowards(end, seconds);
            madeTween.Kill();
            madeTween = Dial.To(made, end, seconds);
            // 40 frames are 0.67 s, longer than either tween, so the comparison covers the ending
            // too. The values must be equal exactly in each frame.
            for (var frame = 0; frame < 40; frame++)
            {
                _app.Step();
                Assert.Equal(made.Value, kept.Value);
            }
            Assert.Equal((end, false), (kept.Value, keptTween.IsActive));
        }
    }

    [Fact]
    public void A_jump_arcs_to_its_target_and_a_shake_returns_to_rest()
    {
        var box = Box();
        // With a single jump the arc peaks at its height of 2 halfway through. At the end both
        // tweens must land exactly on their rest values, without leftover error.
        box.JumpTo(new(10, 0, 0), height: 2, jumps: 1, seconds: 1);
        box.ShakeScale(1, strength: 0.5f, shakesPerSecond: 1);

        _app.RunFor(0.5f);
        Assert.Equal(2, box.Position.Y, 0.01f);
        Assert.NotEqual(Vector3.One, box.LocalScale);

        _app.RunFor(0.5f);
        Assert.Equal((new Vector3(10, 0, 0), Vector3.One), (box.Position, box.LocalScale));
    }

    /// <summary>
    /// The values follow from the usual formulas, for example OutQuad 1 - 0.5 * 0.5 = 0.75,
    /// InOutCubic 1 - 0.5 * 0.5 * 0.5 / 2 = 0.9375 and OutCirc sqrt(1 - 0.25) = 0.866. OutBack and
    /// OutElastic go above 1 on purpose.
    /// </summary>
    [Theory]
    [InlineData(Ease.InSine, 0.5f, 0.2929f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutCubic, 0.75f, 0.9375f)]
    [InlineData(Ease.OutCirc, 0.5f, 0.866f)]
    [InlineData(Ease.OutBack, 0.5f, 1.0877f)]
    [InlineData(Ease.OutElastic, 0.2f, 1.125f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.7656f)]
    public void Eases_follow_the_standard_curves(Ease ease, float time, float expected) =>
        Assert.Equal(expected, ease.At(time), 0.001f);

    [Fact]
    public void A_curve_passes_through_its_keys_without_overshooting()
    {
        // The steep rise to 0.95 followed by a nearly flat stretch would push an ordinary smooth
        // spline above 1. Sampling from -0.1 to 1.09 also covers times outside the keys.
        var curve = new Curve((0, 0), (0.1f, 0.95f), (0.5f, 1), (1, 0));

        Assert.Equal(0.95f, curve.At(0.1f), 0.0001f);
        Assert.All(Enumerable.Range(-10, 120), i => Assert.InRange(curve.At(i / 100f), 0, 1));
        Assert.Equal(0.3f, Curve.Linear.At(0.3f), 0.0001f);
    }

    private static Transform Box() => SceneObject.Create("Box").Transform;

    /// <summary>
    /// Adds the name when the returned action runs, not when it is made.
    /// </summary>
    private Action Note(string call) => () => _calls.Add(call);

    private sealed class Dial
    {
        public float Value;

        /// <summary>
        /// The lambdas are static and get the dial passed in, so they capture nothing.
        /// </summary>
        public static PropertyTween<Dial, float> To(Dial dial, float end, float seconds) =>
            Tweens.To(dial, static d => d.Value, static (d, value) => d.Value = value, end, seconds);
    }
}
