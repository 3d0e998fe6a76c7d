/*
 * Checks on which frame each kind of wait lets a routine go on, and what ends routines and
 * repeating calls. The tests start them on one host object, step the app and compare the frame
 * numbers or steps noted on the way; at 60 frames a second, times turn into whole frames.
 */
namespace Torvenna.Tests.Engine;

public sealed class RoutineTests : IDisposable
{
    private readonly TestApp _app = TestApp.Empty();
    private readonly List<long> _frames = [];
    private readonly Transform _host = SceneObject.Create("Host").Transform;

    public void Dispose() => _app.Dispose();

    [Fact]
    public void Each_wait_ends_on_its_own_frame()
    {
        _host.StartRoutine(
            Noting(
                Wait.Frame,
                Wait.EndOfFrame,
                Wait.EndOfFrame,
                Wait.Seconds(0.5f),
                Wait.For(Noting(Wait.Frame)),
                Wait.Until(() => true)
            )
        );
        _app.RunFor(1);

        // The start notes 0, and the two ends of frame give 1 and 2. Half a second is 30 frames,
        // hence 32. The nested routine notes 32 as it starts and 33 after its frame; the outer one
        // resumes in 33, and Until, already true, costs no frame.
        Assert.Equal([0, 1, 1, 2, 32, 32, 33, 33, 33], _frames);
    }

    [Fact]
    public void Only_real_time_passes_while_the_time_scale_is_zero()
    {
        Time.Scale = 0;
        var onGameTime = _host.StartRoutine(Noting(Wait.Seconds(0.1f)));
        var onRealTime = _host.StartRoutine(Noting(Wait.RealSeconds(0.1f)));
        _app.RunFor(1);

        Assert.Equal((false, true), (onGameTime.IsDone, onRealTime.IsDone));
    }

    [Fact]
    public void A_routine_that_deactivates_its_object_reaches_its_next_wait_and_no_further()
    {
        var reached = new List<string>();
        _host.StartRoutine(Steps());
        // Steps has already run to its first yield by now. Reactivating the object does not revive
        // it.
        _host.Owner.SetActive(true);
        _app.Step(3);

        Assert.Equal(["wait", "finally"], reached);

        IEnumerator<Wait> Steps()
        {
            try
            {
                _host.Owner.SetActive(false);
                reached.Add("wait");
                yield return Wait.Frame;
                reached.Add("beyond");
            }
            finally
            {
                reached.Add("finally");
            }
        }
    }

    [Fact]
    public void Repeating_calls_outlive_deactivation_but_not_destruction()
    {
        _host.CallRepeatedly(0.5f, 0.25f, () => _frames.Add(Time.Frame));
        _host.Owner.SetActive(false);
        _host.Owner.Destroy(afterSeconds: 1.1f);
        _app.RunFor(2);

        // The first call comes at 0.5 s, frame 30, and then one every 15 frames. Frame 75 would be
        // next, but the host is gone after 1.1 s, at frame 66.
        Assert.Equal([30, 45, 60], _frames);
    }

    private IEnumerator<Wait> Noting(params Wait[] waits)
    {
        _frames.Add(Time.Frame);
        foreach (var wait in waits)
        {
            yield return wait;
            _frames.Add(Time.Frame);
        }
    }
}
