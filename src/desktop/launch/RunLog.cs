using System.Text;

namespace Torvenna.Desktop;

/// <summary>Copies the log to the console and to a file. The file of the run before is kept beside it.</summary>
internal sealed class RunLog : IDisposable
{
    // A fault that logs in every frame must not fill the disk.
    private const long LargestFile = 16 << 20;

    private readonly Lock _writing = new();
    private readonly FileStream _file;

    public RunLog(string path)
    {
        // A link is moved as the link it is, so the new log is never written where one points.
        if (File.Exists(path) || new FileInfo(path).LinkTarget is not null)
            File.Move(path, PreviousOf(path), overwrite: true);
        _file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
    }

    public string Location => _file.Name;

    /// <summary>Where the log of the run before is kept.</summary>
    public static string PreviousOf(string path) => Path.ChangeExtension(path, "previous.txt");

    public void Write(LogEntry entry)
    {
        var line = entry.ToString();
        (entry.Level == LogLevel.Info ? Console.Out : Console.Error).WriteLine(line);
        if (_file.Position < LargestFile)
            WriteToFile(line);
    }

    public void WriteToFile(string text)
    {
        try
        {
            lock (_writing)
                _file.Write(Encoding.UTF8.GetBytes($"{DateTime.Now:HH:mm:ss.fff} {text}\n"));
        }
        catch (IOException)
        {
            // A full disk is no reason to stop the game.
        }
    }

    public void Dispose() => _file.Dispose();
}
