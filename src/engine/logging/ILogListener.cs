namespace Torvenna.Engine;

/// <summary>
/// Hears the log. A listener that keeps a repeated line once, with a count, says so before the line is made into a
/// string, so that a line it only counts costs nothing.
/// </summary>
public interface ILogListener
{
    /// <summary>Whether the line only repeats one that it keeps, and has been counted there; it is then not heard.</summary>
    /// <param name="pattern">The line's <see cref="LogEntry.Pattern"/>.</param>
    bool TakesAsRepeat(LogLevel level, int pattern, ReadOnlySpan<char> text) => false;

    void Hear(LogEntry entry);
}
