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

        try
        {
            Directory.CreateDirectory(Data);
            File.Create(Path.Combine(Data, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            // The system lets go of the lock however the process ends, so a crash never leaves a stale one.
            _lock = File.Open(
                Path.Combine(_path, "lock"),
                FileMode.OpenOrCreate,
                FileAccess.Write,
                FileShare.None
            );
            Log = new RunLog(Path.Combine(_path, "log.txt"));
        }
        catch (IOException problem) when (IsHeldElsewhere(problem))
        {
            throw new LaunchException(
                $"{name} is already running on the data folder {_path}; close that copy first."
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

    private static bool IsHeldElsewhere(IOException problem)
    {
        const int WindowsSharingViolation = unchecked((int)0x80070020);
        const int LinuxWouldBlock = 11;
        const int MacWouldBlock = 35;
        return problem.HResult is WindowsSharingViolation or LinuxWouldBlock or MacWouldBlock;
    }
}
