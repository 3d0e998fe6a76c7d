/*
 * Runs the life cycle of a tracked player: the constructor opens the stores, StartSDK raises the
 * started flag, opens a session and sets the upload timer, and StopSDK records a last event,
 * uploads and lowers the flag. Recording and uploading both test that flag, so the order of steps
 * in these methods matters. A pause writes buffered data out, and a resume may open another
 * session. Shutdown disposes the event store, so it comes last.
 */
namespace BrenvikDL;

/// <summary>
/// The delegate while the player is tracked: it owns the stores, records events in the maker's schema, uploads them
/// on a timer and starts a new session after a long pause.
/// </summary>
public sealed partial class DravoImpl : DravoBase
{
    private readonly EventStore eventStore;
    private readonly EngageCache engageCache;
    private readonly ActionStore actionStore;
    private readonly ExecutionCountManager executionCountManager;
    private bool started;
    private bool uploading;
    private DateTime lastActive = DateTime.MinValue;
    private bool newPlayer;
    private int retryAttempts;

    public DravoImpl(Dravo dravo)
        : base(dravo)
    {
        eventStore = OpenEventStore(dravo.Settings);
        engageCache = new(dravo.Settings);
        actionStore = new(InPersistentFolder(Settings.ACTIONS_STORAGE_PATH));
        ImageMessageStore = new(dravo, dravo.Settings);
        executionCountManager = new();
        EngageFactory = new(this);
    }

    public override bool HasStarted => started;
    public override bool IsUploading => uploading;

    private Settings settings => dravo.Settings;

    public override void StartSDK(bool newPlayer)
    {
        this.newPlayer = newPlayer;
        // Goes up before NewSession, because RecordEvent throws while the flag is down. The caches
        // of an earlier player are also cleared before the new session opens.
        started = true;
        if (newPlayer)
        {
            engageCache.Clear();
            actionStore.Clear();
            hasSentDefaultEvents = false;
        }
        retryAttempts = 0;
        NewSession();
        if (settings.BackgroundEventUpload)
            dravo.CallRepeatedly(
                settings.BackgroundEventUploadStartDelaySeconds,
                settings.BackgroundEventUploadRepeatRateSeconds,
                dravo.Upload
            );
    }

    public override void StopSDK()
    {
        if (!started)
        {
            Logger.LogDebug("SDK not running");
            return;
        }
        Logger.LogInfo("Stopping Dravo SDK");
        // Recording and Upload both need the started flag, so it is lowered only at the end. The
        // timer is cancelled before this last Upload, which only logs a warning if another upload
        // is still under way.
        RecordEvent("gameEnded").Run();
        dravo.CancelCalls();
        Upload();
        (started, hasSentDefaultEvents, newPlayer, retryAttempts) = (false, false, false, 0);
    }

    /// <summary>A resume after a long pause starts a new session, but only while the SDK runs.</summary>
    public override void PauseChanged(bool paused)
    {
        if (paused)
        {
            // Data is written out now because the system may end a paused app without further
            // notice.
            lastActive = Time.UtcNow;
            eventStore.FlushBuffers();
            engageCache.Save();
        }
        else if ((Time.UtcNow - lastActive).TotalSeconds > settings.SessionTimeoutSeconds && started)
        {
            // With a timeout of 300 seconds, a resume after exactly 300 seconds keeps the session
            // and one after 301 gets here.
            lastActive = DateTime.MinValue;
            retryAttempts = 0;
            NewSession();
        }
    }

    public override void Shutdown()
    {
        eventStore.FlushBuffers();
        eventStore.Dispose();
    }

    public override void ClearPersistentData()
    {
        eventStore.ClearAll();
        engageCache.Clear();
        actionStore.Clear();
        ImageMessageStore?.Clear();
        executionCountManager.Clear();
    }

    public override void ForgetMe() => StopIfStarted();

    public override void StopTrackingMe() => StopIfStarted();

    private void StopIfStarted()
    {
        if (started)
            StopSDK();
    }

    /// <summary>
    /// Opens the store in its folder, or falls back to one without a folder when the path is not
    /// writable or the store fails to initialise. Either failure also turns UseEventStore off in
    /// the shared settings, so other readers of that setting see it too.
    /// </summary>
    private static EventStore OpenEventStore(Settings settings)
    {
        string? folder = null;
        if (settings.UseEventStore)
        {
            folder = InPersistentFolder(Settings.EVENT_STORAGE_PATH);
            if (!Utils.IsDirectoryWritable(folder))
            {
                Logger.LogWarning("Event store path unwritable, event caching disabled.");
                settings.UseEventStore = false;
                folder = null;
            }
        }

        var store = new EventStore(folder);
        if (!settings.UseEventStore || store.IsInitialised)
            return store;

        Logger.LogWarning("Failed to access event store path, event caching disabled.");
        settings.UseEventStore = false;
        return new EventStore(null);
    }

    private static string InPersistentFolder(string pattern) =>
        pattern.Replace("{persistent_path}", Application.DataFolder);
}
