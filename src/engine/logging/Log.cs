namespace Torvenna.Engine;

/// <summary>The application's log. Listeners always hear it on the frame loop, whichever thread wrote.</summary>
public static class Log
{
    public static void Info(string message) => Write(new(LogLevel.Info, message));

    /// <summary>Takes an interpolated line, and does not even format it unless somebody listens.</summary>
    public static void Info(ref InfoText message)
    {
        if (message.IsWanted)
            Info(message.Finish());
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
        Runtime.Current.LogListeners.Add(from, listener);

    public static void StopListening(Action<LogEntry> listener) =>
        Runtime.Current.LogListeners.Remove(listener);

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
}
