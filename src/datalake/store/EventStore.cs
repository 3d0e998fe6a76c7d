using System.Text;

namespace BrenvikDL;

/// <summary>
/// Keeps recorded events until they are uploaded, in two files of length-prefixed records: new events are appended
/// to the in file while the out file holds the batch being sent. With no folder, both are in memory.
/// </summary>
public sealed class EventStore : IDisposable
{
    public const string PF_KEY_IN_FILE = "DRAVOSDK_EVENT_IN_FILE";
    public const string PF_KEY_OUT_FILE = "DRAVOSDK_EVENT_OUT_FILE";
    public const string FILE_A = "A";
    public const string FILE_B = "B";
    public const long MAX_FILE_SIZE_BYTES = 1048576;

    private static readonly Lock _lock = new();

    private readonly bool _initialised;
    private bool _disposed;
    private Stream _infs = Stream.Null;
    private Stream _outfs = Stream.Null;

    public EventStore(string? folder)
    {
        Logger.LogInfo("Creating Event Store");
        lock (_lock)
            _initialised = InitialiseFileStreams(folder);
        if (!_initialised)
            Logger.LogError($"Failed to initialise event store in {folder}");
    }

    public bool IsInitialised => _initialised;

    private bool IsOpen => _initialised && !_disposed;

    /// <summary>Appends an event, unless the in file would reach its size limit.</summary>
    public bool Push(string json)
    {
        lock (_lock)
        {
            if (!IsOpen)
            {
                Logger.LogError("Event Store not initialised");
                return false;
            }
            var payload = Encoding.UTF8.GetBytes(json);
            if (_infs.Length + payload.Length >= MAX_FILE_SIZE_BYTES)
                return false;

            _infs.Write(EventRecords.Encode(payload));
            // Handed to the system at once, so that a crash of the process loses no event.
            _infs.Flush();
            return true;
        }
    }

    /// <summary>Makes the in file the next batch, when the previous batch has gone; false while it is still there.</summary>
    public bool Swap()
    {
        lock (_lock)
        {
            if (!IsOpen || _outfs.Length != 0)
                return false;

            _infs.Flush();
            (_infs, _outfs) = (_outfs, _infs);
            _infs.Position = 0;
            _infs.SetLength(0);
            _outfs.Position = 0;

            var (inName, outName) = (
                Preferences.GetString(PF_KEY_IN_FILE),
                Preferences.GetString(PF_KEY_OUT_FILE)
            );
            if (inName is "" || outName is "")
            {
                Logger.LogWarning("Event file names missing from the preference store, which was wiped");
                return true;
            }
            Preferences.SetString(PF_KEY_IN_FILE, outName);
            Preferences.SetString(PF_KEY_OUT_FILE, inName);
            // The roles must reach the disk with the swap, or a crash would send later events ahead of earlier ones.
            Preferences.Flush();
            return true;
        }
    }

    /// <summary>The events of the out file in their order; a damaged record empties the file after those before it.</summary>
    public List<string> Read()
    {
        var events = new List<string>();
        lock (_lock)
        {
            if (!IsOpen)
                return events;

            while (EventRecords.ReadNext(_outfs) is { } record)
                events.Add(Encoding.UTF8.GetString(record));
            _outfs.Position = 0;
        }
        return events;
    }

    public void ClearOut()
    {
        lock (_lock)
            ClearStream(_outfs);
    }

    public void ClearAll()
    {
        lock (_lock)
        {
            ClearStream(_infs);
            ClearStream(_outfs);
        }
    }

    public void FlushBuffers()
    {
        lock (_lock)
        {
            if (!IsOpen)
                return;
            foreach (var stream in (Stream[])[_infs, _outfs])
            {
                if (stream is FileStream file)
                    file.Flush(flushToDisk: true);
            }
        }
    }

    public void Dispose()
    {
        lock (_lock)
        {
            if (_disposed)
                return;
            _disposed = true;
            _infs.Dispose();
            _outfs.Dispose();
        }
    }

    private bool InitialiseFileStreams(string? folder)
    {
        try
        {
            var (inName, outName) = StoredRoles();
            string? inPath = null;
            string? outPath = null;
            if (!string.IsNullOrEmpty(folder))
            {
                if (!Files.FolderExists(folder))
                {
                    Logger.LogDebug($"Directory not found, creating {folder}");
                    Files.CreateFolder(folder);
                }
                (inPath, outPath) = (Path.Combine(folder, inName), Path.Combine(folder, outName));
            }

            _infs = Utils.CreateStream(inPath);
            EventRecords.CutTornTail(_infs);
            _infs.Seek(0, SeekOrigin.End);
            _outfs = Utils.CreateStream(outPath);
            _outfs.Seek(0, SeekOrigin.Begin);

            Preferences.SetString(PF_KEY_IN_FILE, inName);
            Preferences.SetString(PF_KEY_OUT_FILE, outName);
            return true;
        }
        catch (Exception error)
            when (Files.IsFailure(error) || error is ArgumentException or NotSupportedException)
        {
            Logger.LogError($"Failed to initialise file stream: {error.Message}");
            return false;
        }
    }

    /// <summary>The two file names from the preferences; any other pair than "A" and "B" gives the default roles.</summary>
    private static (string In, string Out) StoredRoles()
    {
        var (inName, outName) = (
            Preferences.GetString(PF_KEY_IN_FILE, FILE_A),
            Preferences.GetString(PF_KEY_OUT_FILE, FILE_B)
        );
        return (inName, outName) is (FILE_A, FILE_B) or (FILE_B, FILE_A)
            ? (inName, outName)
            : (FILE_A, FILE_B);
    }

    internal static void ClearStream(Stream stream)
    {
        if (!stream.CanSeek)
            return;
        stream.Position = 0;
        stream.SetLength(0);
    }
}
