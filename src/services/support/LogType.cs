namespace Brenvik.Support;

/// <summary>The levels of a captured log line, numbered as the platform numbers them.</summary>
public enum LogType
{
    Error,
    Assert,
    Warning,
    Log,
    Exception,
}
