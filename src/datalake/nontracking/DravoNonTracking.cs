namespace BrenvikDL;

/// <summary>
/// The delegate once the player asked to be forgotten or not to be tracked: it records nothing, answers every
/// engagement with nothing, and for forget-me tells the collect side once, until it has accepted.
/// </summary>
public sealed class DravoNonTracking : DravoBase
{
    private bool started;
    private bool uploading;

    public DravoNonTracking(Dravo dravo)
        : base(dravo) => EngageFactory = new(this);

    public override bool HasStarted => started;
    public override bool IsUploading => uploading;
    public override string? CrossGameUserID { get; set; }
    public override string? AndroidRegistrationID { get; set; }
    public override string? PushNotificationToken { get; set; }

    private static bool IsForgotten => Preferences.Has(Dravo.PF_KEY_FORGOTTEN);

    /// <summary>A forget-me that the collect side has not yet accepted is sent again.</summary>
    public override void StartSDK(bool newPlayer)
    {
        started = true;
        NewSession();
        if (Preferences.Has(Dravo.PF_KEY_FORGET_ME) && !IsForgotten)
            ForgetMe();
    }

    public override void StopSDK() => started = false;

    public override void PauseChanged(bool paused) { }

    public override void Shutdown() { }

    public override void RecordPushNotification(IDictionary<string, object?> payload) { }

    public override void Upload() { }

    public override void ClearPersistentData() { }

    public override EventAction RecordEvent(GameEvent gameEvent) => EventAction.CreateEmpty(gameEvent);

    public override EventAction RecordEvent(string name) => RecordEvent(new GameEventDravo(name));

    public override EventAction RecordEvent(string name, IDictionary<string, object?> parameters) =>
        RecordEvent(new GameEventDravo(name));

    public override void RequestEngagement(Engagement engagement, Action<JsonMap> callback) => callback([]);

    public override void RequestEngagement(
        Engagement engagement,
        Action<Engagement> onCompleted,
        Action<Exception> onError
    )
    {
        (engagement.StatusCode, engagement.Raw, engagement.Error) = (200, "{}", null);
        onCompleted(engagement);
    }

    public override void RequestSessionConfiguration() => dravo.NotifyOnSessionConfigured(false);

    public override void DownloadImageAssets() => dravo.NotifyOnImageCachePopulated();

    /// <summary>Marks the player as to be forgotten, at once on disk, and sends the request unless one is under way.</summary>
    public override void ForgetMe()
    {
        if (IsForgotten)
        {
            Logger.LogDebug($"Already forgotten user {dravo.UserID}");
            return;
        }
        Logger.LogDebug($"Forgetting user {dravo.UserID}");
        SetFlag(Dravo.PF_KEY_FORGET_ME);
        if (uploading)
            return;

        string body;
        try
        {
            body = JsonText.Write(ForgetMeEvent.Build(dravo));
        }
        catch (FormatException error)
        {
            Logger.LogWarning($"Unable to generate JSON for 'dravoForgetMe' event. {error.Message}");
            return;
        }
        var request = HttpRequest.PostJson(
            dravo.ResolveCollectURL(body, singleEvent: true),
            body,
            dravo.Settings
        );
        StartRoutine(Send(request));
    }

    public override void StopTrackingMe()
    {
        if (IsForgotten)
            Logger.LogDebug($"Already forgotten user {dravo.UserID}");
        else if (Preferences.Has(Dravo.PF_KEY_STOP_TRACKING_ME))
            Logger.LogDebug($"Already stopped tracking user {dravo.UserID}");
        else
        {
            Logger.LogDebug($" Stopped Tracking {dravo.UserID}");
            SetFlag(Dravo.PF_KEY_STOP_TRACKING_ME);
        }
    }

    /// <summary>A crash must not undo an opt-out, so the flag is written before anything else happens.</summary>
    private static void SetFlag(string key)
    {
        Preferences.SetInt(key, 1);
        Preferences.Flush();
    }

    private IEnumerator<Wait> Send(HttpRequest request)
    {
        uploading = true;
        try
        {
            yield return Wait.For(Network.PostToCollect(request, dravo.Settings, Sent));
        }
        finally
        {
            uploading = false;
        }

        void Sent(bool accepted, int status)
        {
            if (!accepted)
                return;
            Logger.LogDebug($"Forgot user {dravo.UserID}");
            SetFlag(Dravo.PF_KEY_FORGOTTEN);
        }
    }
}
