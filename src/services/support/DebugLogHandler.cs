using System.Text;
using Brenvik.Services;

namespace Brenvik.Support;

/// <summary>Keeps the last lines of the log in memory, for the support mail.</summary>
[ServiceBind(typeof(IDebugLogHandler))]
public sealed class DebugLogHandler : Component, IDebugLogHandler
{
    public bool _onlyInDebugBuilds;

    /// <summary>0 or less keeps every line.</summary>
    public int _maxLines = 512;

    private readonly Queue<LogLine> _logQueue = new();
    private int _deletedLinesCounter;
    private string _path = "";
    private bool _isListening;

    public string LastEntry { get; private set; } = "";

    public string GetLogAsString(bool InfoLevel, bool WarningsLevel, bool ErrorLevel, bool ExceptionLevel)
    {
        var log = new StringBuilder(
            $"Application version: {Application.Version} \n Device id: {Device.Id} \n"
        );
        if (_deletedLinesCounter > 0)
            log.Append(
                $" \n... (first {_deletedLinesCounter} lines of log was removed by limits of DebugLogHandler ) ... \n\n"
            );
        foreach (var line in _logQueue)
        {
            var chosen = line.Logtype switch
            {
                LogType.Log => InfoLevel,
                LogType.Warning => WarningsLevel,
                LogType.Error => ErrorLevel,
                LogType.Exception => ExceptionLevel,
                _ => false,
            };
            if (chosen)
                log.Append(line.Message).Append('\n');
        }
        return log.ToString();
    }

    public string SaveToFile()
    {
        Files.WriteText(_path, GetLogAsString(true, true, true, true));
        return _path;
    }

    protected override void OnStart()
    {
        _path = Path.Combine(Application.DataFolder, "log.txt");
        if (_onlyInDebugBuilds && !Application.IsDebugBuild && !Application.IsEditor)
            return;
        Log.Listen(LogLevel.Info, Capture);
        _isListening = true;
    }

    protected override void OnDestroy()
    {
        if (_isListening)
            Log.StopListening(Capture);
    }

    private void Capture(LogEntry entry)
    {
        LastEntry = $"{Time.Now} {LogLine.TypeOf(entry.Level)} {entry.Message}";
        _logQueue.Enqueue(new(LogLine.TypeOf(entry.Level), LastEntry));
        while (_maxLines > 0 && _logQueue.Count > _maxLines)
        {
            _logQueue.Dequeue();
            _deletedLinesCounter++;
        }
    }
}
