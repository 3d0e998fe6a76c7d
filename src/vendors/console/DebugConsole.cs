namespace Brenvik.Vendors;

/// <summary>Stands in for the in-game debug console: a panel with the last lines of this run's log.</summary>
public static class DebugConsole
{
    private const int LinesKept = 12;
    private const int LongestLine = 90;

    private static readonly PerRun<bool> Enabled = new(() => Application.IsDebugBuild);
    private static readonly PerRun<Queue<string>?> Lines = new();

    /// <summary>Whether the console may be opened; at first, only in a debug build.</summary>
    public static bool IsEnabled
    {
        get => Enabled.Value;
        set => Enabled.Value = value;
    }

    /// <summary>Starts keeping the log's lines, so that the console has something to show when it opens.</summary>
    public static void Listen()
    {
        if (Lines.Value is not null)
            return;
        var lines = Lines.Value = new();
        Log.Listen(
            LogLevel.Info,
            entry =>
            {
                lines.Enqueue(
                    entry.ToString().Split('\n')[0] is var first && first.Length > LongestLine
                        ? first[..LongestLine] + "…"
                        : first
                );
                if (lines.Count > LinesKept)
                    lines.Dequeue();
            }
        );
    }

    /// <summary>Opens the console, when it may be opened.</summary>
    public static void Open()
    {
        if (!IsEnabled)
        {
            Log.Info("DebugConsole: it is switched off in this build");
            return;
        }

        var shown = Lines.Value is { Count: > 0 } lines
            ? string.Join('\n', lines)
            : "Nothing has been logged yet.";
        StandInSheet? sheet = null;
        sheet = StandInSheet.Open(
            "Debug console",
            "The console of a phone build. Here it shows the last lines of the log; the full log is in the log file.",
            null,
            Plain.Body(shown),
            Plain.Button("Close", () => sheet?.Close(), isMain: false)
        );
    }
}
