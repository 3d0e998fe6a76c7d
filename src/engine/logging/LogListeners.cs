namespace Torvenna.Engine;

/// <summary>Who hears a run's log, and from which level up.</summary>
internal sealed class LogListeners
{
    private (LogLevel From, ILogListener Listener)[] _all = [];

    public bool WantInfo { get; private set; }

    public void Add(LogLevel from, ILogListener listener) => Set([.. _all, (from, listener)]);

    public void Remove(ILogListener listener) =>
        Set([.. _all.Where(each => !each.Listener.Equals(listener))]);

    public void Tell(LogEntry entry)
    {
        foreach (var (from, listener) in _all)
        {
            if (entry.Level >= from && !listener.TakesAsRepeat(entry.Level, entry.Pattern, entry.Message))
                listener.Hear(entry);
        }
    }

    /// <summary>Makes the line a string only if somebody takes it as more than a repeat.</summary>
    public void Tell(ref InfoText line)
    {
        string? message = null;
        foreach (var (from, listener) in _all)
        {
            if (from > LogLevel.Info)
                continue;
            if (listener.TakesAsRepeat(LogLevel.Info, line.Pattern, message is null ? line.Text : message))
                continue;
            message ??= line.Finish();
            listener.Hear(new(LogLevel.Info, message, Pattern: line.Pattern));
        }
        if (message is null)
            line.Discard();
    }

    private void Set((LogLevel From, ILogListener Listener)[] listeners)
    {
        _all = listeners;
        WantInfo = listeners.Any(each => each.From == LogLevel.Info);
    }
}
