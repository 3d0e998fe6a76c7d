using System.Diagnostics;

namespace Torvenna.Desktop;

/// <summary>Runs a runtime in a window in real time: events, the steps that are due, a picture, a rest.</summary>
/// <param name="beforeEachStep">Runs after the window's input is handed to a step and before the step, for a scripted player
/// whose input that same step should see.</param>
public sealed class GameLoop(GameWindow window, Runtime runtime, Action? beforeEachStep = null)
{
    private readonly WindowEvents _events = window.Events;
    private readonly StepClock _clock = new();
    private readonly Pacer _pacer = new();
    private long _steppedAt;
    private bool _hadFocus = true;

    private float PicturesASecond =>
        Application.TargetFrameRate is > 0 and var target
            ? MathF.Min(target, window.RefreshRate)
            : window.RefreshRate;

    /// <summary>Returns when the window is closed or the application quits.</summary>
    public void Run()
    {
        using var painter = new Painter(window.Gl);
        using var cursor = new WindowCursor(window);
        // A run that follows another in this window finds the pointer where that one left it.
        runtime.Input.MovePointer(_events.Input.Reached);
        _steppedAt = Stopwatch.GetTimestamp();
        while (!runtime.QuitRequested && !_events.CloseRequested)
        {
            ReadEvents();
            if (runtime.IsPaused)
            {
                SleepUntilAnEvent();
                continue;
            }

            RunDueSteps();
            cursor.Follow(MouseCursor.Current);
            painter.Paint(window.Viewport, _clock.Blend);
            window.Present();
            painter.PaintAhead(window.Viewport);
            _pacer.Wait(PicturesASecond);
        }
    }

    private void ReadEvents()
    {
        _events.Read();
        window.ReportSize();
        if (_events.HasFocus != _hadFocus)
            runtime.SetFocused(_hadFocus = _events.HasFocus);
        runtime.SetPaused(_events.IsMinimised);
    }

    private void SleepUntilAnEvent()
    {
        if (!_events.CloseRequested)
            WindowEvents.Wait();
        _steppedAt = Stopwatch.GetTimestamp();
    }

    private void RunDueSteps()
    {
        var now = Stopwatch.GetTimestamp();
        var due = _clock.Advance(Stopwatch.GetElapsedTime(_steppedAt, now));
        _steppedAt = now;
        for (; due > 0 && !runtime.QuitRequested; due--)
        {
            _events.Input.Deal(runtime.Input, due);
            beforeEachStep?.Invoke();
            runtime.Step();
        }
    }
}
