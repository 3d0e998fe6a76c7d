namespace Torvenna.Engine;

/// <summary>The application's log. Listeners always hear it on the frame loop, whichever thread wrote.</summary>
public static class Log
{
    public static void Info(string message) => Write(new(LogLevel.Info, message));

    /// <summary>Takes an interpolated line: formats it only if somebody listens, and makes it a string only if somebody keeps it.</summary>
    public static void Info(ref InfoText message)
    {
        if (!message.IsWanted)
            return;
        var runtime = Runtime.Current;
        if (runtime.IsFrameThread)
            runtime.LogListeners.Tell(ref message);
        else
            TellLater(runtime, new(LogLevel.Info, message.Finish(), Pattern: message.Pattern));
    }

    public static void Warning(string message) => Write(new(LogLevel.Warning, message));

    public static void Error(string message) => Write(new(LogLevel.Error, message));

    public static void Exception(Exception exception) =>
        Write(
            new(
                LogLevel.Exception,
                $"{exception.GetType().Name}: {exception.Message}",
                exception.StackTrace ?? ""
            )
        );

    public static void Listen(LogLevel from, Action<LogEntry> listener) =>
        Listen(from, new EveryLine(listener));

    public static void Listen(LogLevel from, ILogListener listener) =>
        Runtime.Current.LogListeners.Add(from, listener);

    public static void StopListening(Action<LogEntry> listener) => StopListening(new EveryLine(listener));

    public static void StopListening(ILogListener listener) => Runtime.Current.LogListeners.Remove(listener);

    private static void Write(LogEntry entry)
    {
        var runtime = Runtime.Current;
        if (runtime.IsFrameThread)
            runtime.LogListeners.Tell(entry);
        else
            TellLater(runtime, entry);
    }

    private static void TellLater(Runtime runtime, LogEntry entry) =>
        runtime.Post(() => runtime.LogListeners.Tell(entry));

    /// <summary>A listener that hears every line as it is.</summary>
    private sealed record EveryLine(Action<LogEntry> Hear) : ILogListener
    {
        void ILogListener.Hear(LogEntry entry) => Hear(entry);
    }
}
