namespace Brenvik.Support;

/// <summary>One captured line of the log, already formatted.</summary>
public readonly record struct LogLine(LogType Logtype, string Message)
{
    public static LogType TypeOf(LogLevel level) =>
        level switch
        {
            LogLevel.Info => LogType.Log,
            LogLevel.Warning => LogType.Warning,
            LogLevel.Error => LogType.Error,
            _ => LogType.Exception,
        };
}
