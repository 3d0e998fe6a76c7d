namespace Torvenna.Engine;

/// <summary>How grave a log line is, the mildest first.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}
