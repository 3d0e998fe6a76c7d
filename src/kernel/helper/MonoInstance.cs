/*
 * Drives callbacks from the engine's frame and pause events. Each frame runs the due delayed
 * calls, then the timers, then the update listeners, so a listener sees what the first two did in
 * the same frame. Callbacks may add or remove entries while these walks are under way, and each
 * walk allows for that in its own way. Finished calls and stopped timers are only marked at first;
 * the frame's passes clear them out.
 */
using Brenvik.Services;

namespace Brenvik.Utils;

/// <summary>The component that runs what <see cref="MonoHelper"/> is given. It outlives scene loads.</summary>
public sealed class MonoInstance : Component
{
    private readonly List<DelayCallData> _delayCalls = [];
    private readonly List<IUpdate> _updateListeners = [];
    private readonly List<IUpdate> _listenersThisFrame = [];
    private readonly List<IPauseFocusChanged> _pauseFocusListeners = [];
    private Timer?[] _timers = new Timer[2];

    public void DelayCallback(float delay, Action callback) =>
        _delayCalls.Add(new(callback, Time.Real + delay));

    public void AddOnUpdate(IUpdate update) => _updateListeners.Add(update);

    public void RemoveFromUpdate(IUpdate update) => _updateListeners.Remove(update);

    public void AddPauseFocusListener(IPauseFocusChanged listener) => _pauseFocusListeners.Add(listener);

    public void RemovePauseFocusListeners(IPauseFocusChanged listener) =>
        _pauseFocusListeners.Remove(listener);

    public Timer AddTimer(Timer timer)
    {
        // A null slot is free. When both of 2 slots are taken, the array grows to 4 and slot 3 is
        // used; the next call finds slot 2.
        var slot = Array.IndexOf(_timers, null);
        if (slot < 0)
        {
            Array.Resize(ref _timers, _timers.Length * 2);
            slot = _timers.Length - 1;
        }
        Log.Info($"Add Timer: {timer}");
        return _timers[slot] = timer;
    }

    public void StopTimer(string? id)
    {
        if (
            string.IsNullOrEmpty(id)
            || Array.Find(_timers, each => each is { IsStopped: false } && each.Id == id) is not { } timer
        )
            return;

        // This only marks the timer as stopped; TickTimers frees its slot.
        timer.Dispose();
        Log.Info($"Timer stopped: {id}");
    }

    protected override void OnCreate() => Owner.KeepAcrossLoads();

    protected override void OnFrame()
    {
        RunDelayedCalls();
        TickTimers();
        UpdateListeners();
    }

    protected override void OnPause(bool paused)
    {
        foreach (var listener in _pauseFocusListeners.ToArray())
            Guard.Run(listener.OnPaused, paused);
        Log.Info($"Application pause changed: {paused}");
    }

    protected override void OnQuit() => Log.Info("On App QUit");

    protected override void OnDestroy()
    {
        _updateListeners.Clear();
        _delayCalls.Clear();
    }

    private void RunDelayedCalls()
    {
        // The count is taken first, so a call added by a callback waits for the next frame. The
        // loop ends on destruction because OnDestroy empties the list.
        for (int i = 0, count = _delayCalls.Count; i < count && !IsDestroyed; i++)
            _delayCalls[i].InvokeIfDue();
        _delayCalls.RemoveAll(static call => call.IsInvoked);
    }

    private void TickTimers()
    {
        for (var slot = _timers.Length - 1; slot >= 0; slot--)
        {
            _timers[slot]?.Tick();
            if (_timers[slot] is { IsStopped: true })
                _timers[slot] = null;
        }
    }

    /// <summary>Walks a copy, because a listener may add and remove any other.</summary>
    private void UpdateListeners()
    {
        _updateListeners.RemoveAll(static listener => !listener.IsAlive());
        _listenersThisFrame.AddRange(_updateListeners);
        for (var i = _listenersThisFrame.Count - 1; i >= 0; i--)
        {
            // A listener that another one removed earlier in this walk is skipped; one added
            // during the walk is first called in the next frame.
            if (_updateListeners.Contains(_listenersThisFrame[i]))
                Guard.Run(static listener => listener.OnUpdate(), _listenersThisFrame[i]);
        }
        _listenersThisFrame.Clear();
    }
}
