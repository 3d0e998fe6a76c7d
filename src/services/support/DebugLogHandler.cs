using System.Runtime.InteropServices;
using System.Text;
using Brenvik.Services;

namespace Brenvik.Support;

/// <summary>
/// Keeps the last lines of the log in memory, for the support mail. A line that repeats one of the last few, or has
/// its form and differs only in its values, is kept once with a count, so that a line written every frame leaves
/// room for the rest of the story and costs nothing.
/// </summary>
[ServiceBind(typeof(IDebugLogHandler))]
public sealed class DebugLogHandler : Component, IDebugLogHandler, ILogListener
{
    /// <summary>How many of the newest lines a repeat is looked for among.</summary>
    private const int RecentLines = 8;

    public bool _onlyInDebugBuilds;

    /// <summary>0 or less keeps every line.</summary>
    public int _maxLines = 512;

    private readonly List<KeptLine> _logQueue = [];
    private int _deletedLinesCounter;
    private string _path = "";
    private bool _isListening;

    public string GetLogAsString(bool InfoLevel, bool WarningsLevel, bool ErrorLevel, bool ExceptionLevel)
    {
        var log = new StringBuilder(
            $"Application version: {Application.Version} \n Device id: {Device.Id} \n"
        );
        if (_deletedLinesCounter > 0)
            log.Append(
                $" \n... (first {_deletedLinesCounter} lines of log was removed by limits of DebugLogHandler ) ... \n\n"
            );
        foreach (var kept in _logQueue)
        {
            var chosen = kept.Line.Logtype switch
            {
                LogType.Log => InfoLevel,
                LogType.Warning => WarningsLevel,
                LogType.Error => ErrorLevel,
                LogType.Exception => ExceptionLevel,
                _ => false,
            };
            if (!chosen)
                continue;
            log.Append(kept.Line.Message);
            if (kept.Repeats > 0)
                log.Append($" (and {kept.Repeats} more like it, the last at {kept.LastAt})");
            log.Append('\n');
        }
        return log.ToString();
    }

    public string SaveToFile()
    {
        Files.WriteText(_path, GetLogAsString(true, true, true, true));
        return _path;
    }

    bool ILogListener.TakesAsRepeat(LogLevel level, int pattern, ReadOnlySpan<char> text)
    {
        var type = LogLine.TypeOf(level);
        var kept = CollectionsMarshal.AsSpan(_logQueue);
        for (var i = kept.Length - 1; i >= Math.Max(0, kept.Length - RecentLines); i--)
        {
            ref var line = ref kept[i];
            if (line.Line.Logtype != type || line.Pattern != pattern)
                continue;
            if (pattern == 0 && !text.SequenceEqual(line.Said))
                continue;
            line.Repeats++;
            line.LastAt = Time.Now;
            return true;
        }
        return false;
    }

    void ILogListener.Hear(LogEntry entry)
    {
        var type = LogLine.TypeOf(entry.Level);
        _logQueue.Add(new(new(type, $"{Time.Now} {type} {entry.Message}"), entry.Message, entry.Pattern));
        while (_maxLines > 0 && _logQueue.Count > _maxLines)
        {
            _deletedLinesCounter += 1 + _logQueue[0].Repeats;
            _logQueue.RemoveAt(0);
        }
    }

    protected override void OnStart()
    {
        _path = Path.Combine(Application.DataFolder, "log.txt");
        if (_onlyInDebugBuilds && !Application.IsDebugBuild && !Application.IsEditor)
            return;
        Log.Listen(LogLevel.Info, this);
        _isListening = true;
    }

    protected override void OnDestroy()
    {
        if (_isListening)
            Log.StopListening(this);
    }

    /// <param name="Said">The message alone, which a repeat is compared with.</param>
    /// <param name="Pattern">The form of an interpolated line; see <see cref="LogEntry.Pattern"/>.</param>
    private record struct KeptLine(LogLine Line, string Said, int Pattern)
    {
        public int Repeats;
        public DateTime LastAt;
    }
}
