namespace Torvenna.Engine;

/// <summary>One line of the log. Only an exception has a stack trace.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, string StackTrace = "")
{
    public override string ToString() =>
        StackTrace is "" ? $"{Level}: {Message}" : $"{Level}: {Message}\n{StackTrace}";
}
