namespace BrenvikDL;

public sealed partial class Dravo
{
    public bool HasStarted => delegated.HasStarted;
    public bool IsUploading => delegated.IsUploading;

    public string? CrossGameUserID
    {
        get => delegated.CrossGameUserID;
        set => delegated.CrossGameUserID = value;
    }

    public string? AndroidRegistrationID
    {
        get => delegated.AndroidRegistrationID;
        set => delegated.AndroidRegistrationID = value;
    }

    public string? PushNotificationToken
    {
        get => delegated.PushNotificationToken;
        set => delegated.PushNotificationToken = value;
    }

    public void StopSDK()
    {
        lock (_lock)
            delegated.StopSDK();
    }

    public void RequestSessionConfiguration() => delegated.RequestSessionConfiguration();

    /// <summary>Records the event; the caller decides whether to run the action that it returns.</summary>
    public EventAction RecordEvent<T>(T gameEvent)
        where T : GameEvent<T> => delegated.RecordEvent(gameEvent);

    public EventAction RecordEvent(string name) => delegated.RecordEvent(name);

    public EventAction RecordEvent(string name, IDictionary<string, object?> parameters) =>
        delegated.RecordEvent(name, parameters);

    public void RequestEngagement(Engagement engagement, Action<JsonMap> callback) =>
        delegated.RequestEngagement(engagement, callback);

    public void RequestEngagement(
        Engagement engagement,
        Action<Engagement> onCompleted,
        Action<Exception> onError
    ) => delegated.RequestEngagement(engagement, onCompleted, onError);

    public void RecordPushNotification(IDictionary<string, object?> payload) =>
        delegated.RecordPushNotification(payload);

    public void Upload() => delegated.Upload();

    public void DownloadImageAssets() => delegated.DownloadImageAssets();
}
