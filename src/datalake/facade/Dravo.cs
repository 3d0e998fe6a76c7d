namespace BrenvikDL;

/// <summary>
/// The SDK's entry point. It holds the player's identities and the deployment's endpoints, and forwards nearly every
/// call to its delegate, which tracks the player or, once asked to stop, records nothing.
/// </summary>
public sealed partial class Dravo : Singleton<Dravo>
{
    public const string PF_KEY_USER_ID = "DRAVOSDK_USER_ID";
    public const string PF_KEY_FIRST_SESSION = "DRAVOSDK_FIRST_SESSION";
    public const string PF_KEY_LAST_SESSION = "DRAVOSDK_LAST_SESSION";
    public const string PF_KEY_CROSS_GAME_USER_ID = "DRAVOSDK_CROSS_GAME_USER_ID";
    public const string PF_KEY_ADVERTISING_ID = "DRAVOSDK_ADVERTISING_ID";
    public const string PF_KEY_FORGET_ME = "DRAVOSDK_FORGET_ME";
    public const string PF_KEY_STOP_TRACKING_ME = "DRAVOSKD_STOP_TRACKING_ME";
    public const string PF_KEY_FORGOTTEN = "DRAVOSK_FORGOTTEN";
    public const string PF_KEY_ACTIONS_SALT = "DRAVOSDK_ACTIONS_SALT";

    private static readonly Lock _lock = new();

    private string collectURL = "";
    private string engageURL = "";

    public event Action? OnNewSession;
    public event Action<bool>? OnSessionConfigured;
    public event Action? OnSessionConfigurationFailed;
    public event Action? OnImageCachePopulated;
    public event Action<string>? OnImageCachingFailed;

    /// <summary>The delegate in force; set when the component is created.</summary>
    public DravoBase delegated { get; private set; } = null!;

    public Settings Settings { get; set; } = new();

    public string? EnvironmentKey { get; set; }
    public string? GameDeviceID { get; set; }
    public string? DeviceID { get; set; }
    public string? ExternalID { get; set; }
    public string? GameLanguage { get; set; }
    public string? Vendor { get; set; }

    /// <summary>Kept only: no event carries it.</summary>
    public int UserLevel { get; set; }

    public string? AdvertisingID { get; set; }
    public string? GameNetwork { get; set; }
    public string? SessionID { get; set; }
    public string? HashSecret { get; set; }
    public string? ClientVersion { get; set; }
    public string? Platform { get; set; }

    /// <summary>Counts this run's events; it starts again from 0 at every run.</summary>
    public int EventNumber { get; set; }

    /// <summary>The stored player id, or null. An empty value is ignored; any other is stored at once.</summary>
    public string? UserID
    {
        get => Preferences.GetString(PF_KEY_USER_ID) is { Length: > 0 } id ? id : null;
        set
        {
            if (string.IsNullOrEmpty(value))
                return;
            Preferences.SetString(PF_KEY_USER_ID, value);
            Preferences.Flush();
        }
    }

    public string CollectURL
    {
        get => collectURL;
        set => collectURL = Utils.FixURL(value);
    }

    public string EngageURL
    {
        get => engageURL;
        set => engageURL = Utils.FixURL(value);
    }

    public EngageFactory EngageFactory => delegated.EngageFactory;

    public ImageMessageStore? GetImageMessageStore() => delegated.ImageMessageStore;

    public void NotifyOnSessionConfigured(bool cached) => Guard.Raise(OnSessionConfigured, cached);

    public void NotifyOnSessionConfigurationFailed() => Guard.Raise(OnSessionConfigurationFailed);

    public void NotifyOnImageCachePopulated() => Guard.Raise(OnImageCachePopulated);

    public void NotifyOnImageCachingFailed(string cause) => Guard.Raise(OnImageCachingFailed, cause);

    public void SetLoggingLevel(Logger.Level level) => Logger.SetLogLevel(level);

    /// <summary>True leaves events without a time stamp, so that the collect side stamps them; false stamps them here.</summary>
    public void UseCollectTimestamp(bool useCollect) =>
        DravoBase.TimestampFunc = useCollect ? static () => null : DravoBase.DefaultTimestampFunc;

    public void SetTimestampFunc(Func<DateTime?> func) => DravoBase.TimestampFunc = func;

    protected override void OnCreate()
    {
        lock (_lock)
            delegated = IsOptedOut() ? new DravoNonTracking(this) : new DravoImpl(this);
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            Preferences.Flush();
        delegated.PauseChanged(paused);
    }

    protected override void OnDestroy()
    {
        Preferences.Flush();
        delegated.Shutdown();
        base.OnDestroy();
    }
}
