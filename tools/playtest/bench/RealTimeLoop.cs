using System.Diagnostics;
using Torvenna.Desktop;
using Torvenna.Harness;

namespace Torvenna.Playtest;

/// <summary>
/// Runs an application as the desktop loop does, but as fast as the machine allows: the steps that real time
/// has made due, then a picture. It times each frame, and each step of logic alone with what it allocated.
/// </summary>
internal sealed class RealTimeLoop(TestApp app, Viewer viewer)
{
    private readonly StepClock _clock = new();
    private long _lastFrame = Stopwatch.GetTimestamp();
    private long _offTheClock;

    public List<double> FrameMs { get; } = [];
    public List<double> StepMs { get; } = [];
    public List<long> StepBytes { get; } = [];

    /// <summary>Whether frames and steps are being recorded.</summary>
    public bool Measuring { get; set; }

    /// <summary>Forgets the time since the last frame, which went on work outside the loop.</summary>
    public void Resume() => _lastFrame = Stopwatch.GetTimestamp();

    /// <param name="step">Runs one step; left out, the application's own.</param>
    public void Frame(Action? step = null)
    {
        var now = Stopwatch.GetTimestamp();
        var due = _clock.Advance(Stopwatch.GetElapsedTime(_lastFrame, now));
        _offTheClock = 0;
        for (var i = 0; i < due; i++)
            (step ?? Step)();
        viewer.Show(_clock.Blend);
        if (Measuring)
            FrameMs.Add(Stopwatch.GetElapsedTime(now + _offTheClock).TotalMilliseconds);
        _lastFrame = now + _offTheClock;
    }

    /// <summary>
    /// Runs what a player's game would not, such as the scripted player's thinking, and leaves its time out of the frame
    /// under way and out of the real time that makes steps due.
    /// </summary>
    public void OffTheClock(Action action)
    {
        var started = Stopwatch.GetTimestamp();
        action();
        _offTheClock += Stopwatch.GetTimestamp() - started;
    }

    /// <summary>Runs frames until the condition holds, and gives the real milliseconds that took.</summary>
    public double Until(Func<bool> condition, double withinSeconds = 60)
    {
        var started = Stopwatch.GetTimestamp();
        while (!condition())
        {
            if (Stopwatch.GetElapsedTime(started).TotalSeconds > withinSeconds)
                throw new TimeoutException($"Not within {withinSeconds} s.");
            Frame();
        }
        return Stopwatch.GetElapsedTime(started).TotalMilliseconds;
    }

    /// <summary>One step of the application, timed and weighed when measuring.</summary>
    public void Step()
    {
        var (started, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        app.Step();
        if (!Measuring)
            return;
        StepMs.Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds);
        StepBytes.Add(GC.GetAllocatedBytesForCurrentThread() - allocated);
    }
}
