using System.Text;
using Brenvik.Services;

namespace Brenvik.Support;

/// <summary>
/// In a development build, writes every log line to a file, line by line so that a crash loses none, and keeps the
/// previous run's file beside it.
/// </summary>
[ServiceBind(typeof(IDevDebugLogHandler))]
public sealed class DevDebugLogHandler : Component, IDevDebugLogHandler
{
    public const string _lastLogFileName = "DevDebugLogLast.txt";
    public const string _currentLogFileName = "DevDebugLogCurrent.txt";

    private StreamWriter? _writer;
    private string? _lastPath;
    private string? _currentPath;

    public string LastLogPathCombined =>
        _lastPath ?? (_currentPath ??= Path.Combine(Application.DataFolder, _currentLogFileName));

    public bool IsLastLogAvailable => Files.Exists(LastLogPathCombined);

    protected override void OnStart()
    {
        if (!Application.IsDebugBuild && !Application.IsEditor)
        {
            Log.Info("DevDebugLogHandler no init cause not dev build");
            return;
        }

        _lastPath = Path.Combine(Application.DataFolder, _lastLogFileName);
        _currentPath = Path.Combine(Application.DataFolder, _currentLogFileName);
        try
        {
            if (Files.Exists(_currentPath))
                Files.Move(_currentPath, _lastPath);
            var file = Files.Open(_currentPath);
            file.SetLength(0);
            _writer = new(file, new UTF8Encoding(false)) { AutoFlush = true };
        }
        catch (Exception error) when (Files.IsFailure(error))
        {
            Log.Warning($"DevDebugLogHandler: can't write {_currentPath}: {error.Message}");
            return;
        }

        _writer.WriteLine(
            $"Product {Application.ProductName} \ndevice : {Device.Model} \nos : {Device.SystemName} version : {Application.Version} \nudid : {Device.Id} \n \n "
        );
        Log.Listen(LogLevel.Info, Write);
    }

    protected override void OnDestroy()
    {
        if (_writer is null)
            return;
        Log.StopListening(Write);
        _writer.Dispose();
        _writer = null;
    }

    private void Write(LogEntry entry)
    {
        try
        {
            _writer?.WriteLine($"{Time.UtcNow} {LogLine.TypeOf(entry.Level)} {entry.Message}");
        }
        catch (Exception error) when (Files.IsFailure(error))
        {
            // The log cannot report its own failure to write; the line is lost, and the game goes on.
            _writer = null;
        }
    }
}
