namespace Brenvik.Utils;

/// <summary>Fires at an interval of whole seconds, at most once a frame, until it is disposed.</summary>
public sealed class Timer(TimeSpan interval, Action callback) : IDisposable
{
    private readonly long _interval = (long)interval.TotalSeconds;
    private Action? _callback = callback;
    private double _ticker;

    public string? Id { get; init; }

    /// <summary>Stops after its first firing.</summary>
    public bool AutoDispose { get; init; }
    public bool UseUnscaledTime { get; init; }
    public bool IsStopped => _callback is null;

    public void Dispose() => _callback = null;

    public override string ToString() => FormattableString.Invariant($"Timer: interval:{_interval:F2}");

    internal void Tick()
    {
        _ticker += UseUnscaledTime ? Time.RealDelta : Time.Delta;
        if (_ticker + Time.Tolerance < _interval)
            return;

        _ticker -= _interval;
        Guard.Run(_callback);
        if (AutoDispose)
            Dispose();
    }
}
