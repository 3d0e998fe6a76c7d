namespace Torvenna.Engine;

/// <summary>Who hears a run's log, and from which level up.</summary>
internal sealed class LogListeners
{
    private (LogLevel From, Action<LogEntry> Hear)[] _all = [];

    public bool WantInfo { get; private set; }

    public void Add(LogLevel from, Action<LogEntry> listener) => Set([.. _all, (from, listener)]);

    public void Remove(Action<LogEntry> listener) => Set([.. _all.Where(each => each.Hear != listener)]);

    public void Tell(LogEntry entry)
    {
        foreach (var (from, hear) in _all)
        {
            if (entry.Level >= from)
                hear(entry);
        }
    }

    private void Set((LogLevel From, Action<LogEntry> Hear)[] listeners)
    {
        _all = listeners;
        WantInfo = listeners.Any(each => each.From == LogLevel.Info);
    }
}
