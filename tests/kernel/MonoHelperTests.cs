/*
 * Drives MonoHelper's timers, delayed calls, update listeners and routines through a simulated app
 * and compares the calls they leave behind. xUnit builds a new instance for each case, so the app
 * and the call list start fresh, and the field initialiser gives the app its scene before the
 * constructor initialises the helper. A test registers callbacks, advances frames, then reads the
 * list.
 */
using Brenvik.Services;
using Brenvik.Utils;

namespace Torvenna.Tests.Kernel;

public sealed class MonoHelperTests : IDisposable
{
    private readonly TestApp _app = TestApp.WithScene(() => []);
    private readonly List<string> _calls = [];

    public MonoHelperTests() => MonoHelper.Initialize();

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// The interval is cut to whole seconds: 1.9 counts as 1 and fires 3 times in 3 seconds, while
    /// 0.5 becomes 0 and fires on each of the 180 frames, 60 a second.
    /// </summary>
    [Theory]
    [InlineData(1.9, 1, false, 3)]
    [InlineData(0.5, 1, false, 180)]
    [InlineData(1, 0, false, 0)]
    [InlineData(1, 0, true, 3)]
    public void A_timer_counts_whole_seconds_of_its_clock(
        double interval,
        float scale,
        bool unscaled,
        int firings
    )
    {
        Time.Scale = scale;
        MonoHelper.AddTimer(TimeSpan.FromSeconds(interval), Note("tick"), unscaledTime: unscaled);
        // Loading after the timer is added makes the counts show that it outlives a scene change.
        Scenes.Load("Test");

        _app.RunFor(3);

        Assert.Equal(firings, _calls.Count);
    }

    [Fact]
    public void Only_the_latest_timer_of_an_id_lives_and_a_single_one_fires_once()
    {
        var second = TimeSpan.FromSeconds(1);
        foreach (var name in new[] { "first", "second", "third" })
            MonoHelper.AddTimer(second, Note(name), "id");
        MonoHelper.AddTimerOnce(second, Note("once"));
        MonoHelper.AddTimer(second, Note("disposed"))!.Dispose();

        _app.RunFor(2);

        Assert.Equal(["once", "third", "third"], _calls.Order());
    }

    [Fact]
    public void A_delayed_call_waits_for_a_later_frame_and_one_that_throws_stops_no_other()
    {
        Time.Scale = 0;
        MonoHelper.DelayCallback(0, () => throw new InvalidOperationException("broken"));
        // The inner call is requested while a delayed call is running, so the first Step must
        // yield "outer" alone.
        MonoHelper.DelayCallback(0, Note("outer") + (() => MonoHelper.DelayCallback(0, Note("inner"))));

        _app.Step();
        Assert.Equal(["outer"], _calls);
        _app.Step(5);
        Assert.Equal(["outer", "inner"], _calls);
        _app.ExpectError("broken");
    }

    [Fact]
    public void Listeners_run_newest_first_and_may_remove_one_another()
    {
        var oldest = new Listener(Note("oldest"));
        MonoHelper.AddOnUpdate(oldest);
        MonoHelper.AddOnUpdate(new Listener(Note("middle")));
        // Newest runs first, so it removes oldest in the same pass, before its turn comes.
        MonoHelper.AddOnUpdate(new Listener(Note("newest") + (() => MonoHelper.RemoveFromUpdate(oldest))));

        _app.Step();

        Assert.Equal(["newest", "middle"], _calls);
    }

    [Fact]
    public void Routines_are_guarded_and_stopped_by_name()
    {
        MonoHelper.StartSafeCoroutine(
            Count(2, thenThrow: true),
            error => _calls.Add($"ended: {error?.Message}")
        );
        _app.Step(5);
        // A normal end passes a null error, which leaves nothing after the colon.
        MonoHelper.StartSafeCoroutine(Count(1), error => _calls.Add($"ended: {error?.Message}"));
        _app.Step(5);
        MonoHelper.StartCoroutine(Count(3));
        // No frame passes between start and stop, so the last "1" shows that a routine runs to its
        // first yield inside StartCoroutine.
        MonoHelper.StopCoroutine(nameof(Count));
        _app.Step(5);

        Assert.Equal(["1", "2", "ended: broken", "1", "ended: ", "1"], _calls);
    }

    [Fact]
    public void Without_its_host_it_only_warns()
    {
        Scenes.Find<MonoInstance>()!.Owner.DestroyNow();
        // Initialising again does not replace the destroyed host: AddTimer still returns null.
        MonoHelper.Initialize();

        Assert.Null(MonoHelper.AddTimer(TimeSpan.Zero, Note("never")));
        Assert.Equal(["MonoHelper not Initialized!"], _app.Warnings);
    }

    private Action Note(string call) => () => _calls.Add(call);

    private IEnumerator<Wait> Count(int steps, bool thenThrow = false)
    {
        for (var step = 1; step <= steps; step++)
        {
            _calls.Add($"{step}");
            yield return Wait.Frame;
        }
        if (thenThrow)
            throw new InvalidOperationException("broken");
    }

    private sealed class Listener(Action update) : IUpdate
    {
        public void OnUpdate() => update();
    }
}
