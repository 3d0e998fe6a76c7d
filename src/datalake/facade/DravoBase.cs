using System.Globalization;

namespace BrenvikDL;

/// <summary>What the facade forwards to: the tracking delegate, or the one that records nothing.</summary>
public abstract class DravoBase(Dravo dravo)
{
    private static readonly PerRun<Func<DateTime?>> Stamp = new(() => DefaultTimestampFunc);

    private readonly List<Routine> _routines = [];

    /// <summary>Gives the time of each event; shared by every delegate of the run.</summary>
    public static Func<DateTime?> TimestampFunc
    {
        get => Stamp.Value;
        set => Stamp.Value = value;
    }

    public Dravo dravo { get; } = dravo;
    public ImageMessageStore? ImageMessageStore { get; protected set; }
    public EngageFactory EngageFactory { get; protected set; } = null!;

    public abstract bool HasStarted { get; }
    public abstract bool IsUploading { get; }
    public abstract string? CrossGameUserID { get; set; }
    public abstract string? AndroidRegistrationID { get; set; }
    public abstract string? PushNotificationToken { get; set; }

    public static DateTime? DefaultTimestampFunc() => Time.UtcNow;

    /// <summary>The event time stamp as text, or null when the collect side stamps events.</summary>
    public static string? GetCurrentTimestamp() =>
        TimestampFunc()?.ToString(Settings.EVENT_TIMESTAMP_FORMAT, CultureInfo.InvariantCulture);

    public abstract void PauseChanged(bool paused);
    public abstract void Shutdown();
    public abstract void StartSDK(bool newPlayer);
    public abstract void StopSDK();
    public abstract EventAction RecordEvent(GameEvent gameEvent);
    public abstract EventAction RecordEvent(string name);
    public abstract EventAction RecordEvent(string name, IDictionary<string, object?> parameters);
    public abstract void RequestEngagement(Engagement engagement, Action<JsonMap> callback);
    public abstract void RequestEngagement(
        Engagement engagement,
        Action<Engagement> onCompleted,
        Action<Exception> onError
    );
    public abstract void RecordPushNotification(IDictionary<string, object?> payload);
    public abstract void RequestSessionConfiguration();
    public abstract void Upload();
    public abstract void DownloadImageAssets();
    public abstract void ClearPersistentData();
    public abstract void ForgetMe();
    public abstract void StopTrackingMe();

    /// <summary>Shuts it down for good once the facade has replaced it, so that nothing of its keeps running.</summary>
    internal void Retire()
    {
        Shutdown();
        foreach (var routine in _routines)
            routine.Stop();
        _routines.Clear();
        dravo.CancelCalls();
    }

    /// <summary>Runs on the facade's object, and stops when this delegate is replaced.</summary>
    protected Routine StartRoutine(IEnumerator<Wait> steps)
    {
        _routines.RemoveAll(static routine => routine.IsDone);
        var routine = dravo.StartRoutine(steps);
        _routines.Add(routine);
        return routine;
    }

    protected void NewSession() => dravo.NewSession();
}
