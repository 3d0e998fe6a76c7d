namespace Torvenna.Desktop;

/// <summary>
/// A program's folder on this machine, held against a second copy until disposed. The lock and the log lie beside
/// <see cref="Data"/>, not in it, because the game may empty that.
/// </summary>
internal sealed class HomeFolder : IDisposable
{
    private readonly string _path;
    private readonly FileStream _lock;

    /// <param name="parent">Null for the user's data location.</param>
    /// <exception cref="LaunchException">The folder cannot be written to, or another copy holds it.</exception>
    public HomeFolder(string name, string? parent)
    {
        parent ??= Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData,
            Environment.SpecialFolderOption.DoNotVerify
        );
        _path = Path.GetFullPath(Path.Combine(parent, name));
        var (lockPath, logPath) = (Path.Combine(_path, "lock"), Path.Combine(_path, "log.txt"));
        if (IsLink(Data))
            throw new LaunchException(
                $"The data folder {Data} is a link, and {name} keeps its files only in a folder of its own; choose another with --data-dir."
            );
        if (
            new[] { lockPath, logPath, RunLog.PreviousOf(logPath) }.FirstOrDefault(Directory.Exists) is
            { } inTheWay
        )
            throw new LaunchException(
                $"A folder is in the way at {inTheWay}, where {name} keeps a file; move it, or choose another data folder with --data-dir."
            );

        try
        {
            Directory.CreateDirectory(Data);
            File.Create(Path.Combine(Data, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            // A link in the lock's place is removed, so that the lock is never made or held somewhere else.
            if (IsLink(lockPath))
                File.Delete(lockPath);
            // The system lets go of the lock however the process ends, so a crash never leaves a stale one.
            _lock = File.Open(lockPath, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            Log = new RunLog(logPath);
        }
        catch (IOException problem) when (IsHeldElsewhere(problem))
        {
            throw new LaunchException(
                $"{name} is already running on the data folder {_path}; close that copy first.",
                showsMessageBox: true
            );
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException(
                $"The data folder {_path} cannot be written to; choose another with --data-dir."
            );
        }
    }

    /// <summary>Saves, preferences and caches.</summary>
    public string Data => Path.Combine(_path, "data");

    public RunLog Log { get; }

    public void Dispose()
    {
        Log.Dispose();
        _lock.Dispose();
    }

    private static bool IsLink(string path) => new FileInfo(path).LinkTarget is not null;

    private static bool IsHeldElsewhere(IOException problem)
    {
        const int WindowsSharingViolation = unchecked((int)0x80070020);
        const int LinuxWouldBlock = 11;
        const int MacWouldBlock = 35;
        return problem.HResult is WindowsSharingViolation or LinuxWouldBlock or MacWouldBlock;
    }
}
