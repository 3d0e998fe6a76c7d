namespace BrenvikDL;

/// <summary>The SDK's tunable values, and the constants that every part of it shares.</summary>
public sealed class Settings
{
    public const string SDK_VERSION = "DEVUVO v4.13.1|Dravo 0.1";
    public const string ENGAGE_API_VERSION = "4";
    public const string EVENT_STORAGE_PATH = "{persistent_path}/dravosdk/events/";
    public const string ACTIONS_STORAGE_PATH = "{persistent_path}/dravosdk/actions/";
    public const string EVENT_TIMESTAMP_FORMAT = "yyyy-MM-dd HH:mm:ss.fff";
    public const string COLLECT_URL_PATTERN = "{host}?app_name={env_key}&bulk";
    public const string COLLECT_HASH_URL_PATTERN = "{host}/{env_key}/bulk/hash/{hash}";
    public const string ENGAGE_URL_PATTERN = "{host}?app_name={env_key}&engage";
    public const string ENGAGE_HASH_URL_PATTERN = "{host}/{env_key}/hash/{hash}";

    /// <summary>Leaves the logger at warnings, as a new facade does.</summary>
    public Settings() => DebugMode = false;

    public bool OnFirstRunSendNewPlayerEvent { get; set; } = true;
    public bool OnInitSendClientDeviceEvent { get; set; } = true;
    public bool OnInitSendGameStartedEvent { get; set; } = true;

    /// <summary>Setting it sets the logger's level: every line when true, warnings and errors when false.</summary>
    public bool DebugMode
    {
        get;
        set
        {
            field = value;
            Logger.SetLogLevel(value ? Logger.Level.DEBUG : Logger.Level.WARNING);
        }
    }

    public float HttpRequestRetryDelaySeconds { get; set; } = 2.0f;

    /// <summary>The most sends of a collect or forget-me request; one is always made.</summary>
    public int HttpRequestMaxRetries { get; set; }

    public int HttpRequestCollectTimeoutSeconds { get; set; } = 55;
    public int HttpRequestEngageTimeoutSeconds { get; set; } = 5;
    public bool BackgroundEventUpload { get; set; } = true;
    public int BackgroundEventUploadStartDelaySeconds { get; set; }
    public int BackgroundEventUploadRepeatRateSeconds { get; set; } = 60;

    /// <summary>Keeps events in files; false keeps them in memory for the run only.</summary>
    public bool UseEventStore { get; set; } = true;

    /// <summary>A pause longer than this starts a new session on resume.</summary>
    public int SessionTimeoutSeconds { get; set; } = 300;

    /// <summary>The age limit of cached engage answers; 0 turns the cache off.</summary>
    public int EngageCacheExpirySeconds { get; set; } = 43200;

    public int ImageCacheLimitMB { get; set; } = 50;
    public int MaxConcurrentImageCacheFetches { get; set; } = 3;
    public bool AdvertiserGdprUserConsent { get; set; }
    public bool AdvertiserGdprAgeRestrictedUser { get; set; }
    public bool MultipleActionsForEventTriggerEnabled { get; set; }
    public bool MultipleActionsForImageMessagesEnabled { get; set; }

    /// <summary>Runs last in every event action.</summary>
    public GameParametersHandler? DefaultGameParameterHandler { get; set; }

    public int HttpRequestConfigurationTimeoutSeconds { get; set; } = 30;
    public int HttpRequestConfigurationMaxRetries { get; set; } = 5;
    public int HttpRequestConfigurationRetryBackoffFactorSeconds { get; set; } = 5;
}
