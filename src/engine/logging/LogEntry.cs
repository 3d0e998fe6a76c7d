namespace Torvenna.Engine;

/// <summary>One line of the log. Only an exception has a stack trace.</summary>
/// <param name="Pattern">
/// For a line written from an interpolated text, a number that stands for its fixed parts, the same for every line of
/// that form whatever the values; 0 for any other line.
/// </param>
public readonly record struct LogEntry(
    LogLevel Level,
    string Message,
    string StackTrace = "",
    int Pattern = 0
)
{
    public override string ToString() =>
        StackTrace is "" ? $"{Level}: {Message}" : $"{Level}: {Message}\n{StackTrace}";
}
