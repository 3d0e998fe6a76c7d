using System.Globalization;

namespace BrenvikDL;

public sealed partial class Dravo
{
    public void StartSDK() => StartSDK((string?)null);

    /// <summary>Starts with the packaged configuration; a malformed document throws, and nothing has changed then.</summary>
    public void StartSDK(string? userID) => StartSDK(PackagedConfiguration(), userID);

    public void StartSDK(ConfigurationDravo config) => StartSDK(config, null);

    /// <summary>The key and the addresses are not used: the packaged configuration is.</summary>
    public void StartSDK(string envKey, string collectURL, string engageURL) => StartSDK();

    /// <inheritdoc cref="StartSDK(string, string, string)"/>
    public void StartSDK(string envKey, string collectURL, string engageURL, string? userID) =>
        StartSDK(userID);

    /// <summary>A user id other than the stored one starts a new player, who is tracked again even after forget-me.</summary>
    public void StartSDK(ConfigurationDravo config, string? userID)
    {
        lock (_lock)
        {
            var stored = UserID;
            var newPlayer = stored is null || !string.IsNullOrEmpty(userID) && userID != stored;
            UserID = string.IsNullOrEmpty(userID) ? stored ?? GenerateUserID() : userID;
            Logger.LogInfo($"Starting Dravo SDK with {(newPlayer ? "new" : "existing")} user {UserID}");

            EnvironmentKey =
                config.environmentKey != 0 ? config.environmentKeyLive : config.environmentKeyDev;
            CollectURL = config.collectUrl;
            EngageURL = config.engageUrl;
            Platform ??= ClientInfo.Platform;
            if (!string.IsNullOrEmpty(config.hashSecret))
                HashSecret = config.hashSecret;
            if (config.useApplicationVersion)
                ClientVersion = Application.Version;
            else if (!string.IsNullOrEmpty(config.clientVersion))
                ClientVersion = config.clientVersion;

            if (newPlayer)
                ForgetPreviousPlayer();
            delegated.StartSDK(newPlayer);
        }
    }

    /// <summary>Starts a session and asks for its configuration; the first session of a player is remembered.</summary>
    public void NewSession()
    {
        var id = GenerateSessionID();
        Logger.LogInfo($"Starting new session {id}");
        SessionID = id;
        delegated.RequestSessionConfiguration();

        var now = Time.UtcNow.ToString(Settings.EVENT_TIMESTAMP_FORMAT, CultureInfo.InvariantCulture);
        if (!Preferences.Has(PF_KEY_FIRST_SESSION))
            Preferences.SetString(PF_KEY_FIRST_SESSION, now);
        Preferences.SetString(PF_KEY_LAST_SESSION, now);
        Guard.Raise(OnNewSession);
    }

    public string GenerateUserID() => Chance.NewId().ToString();

    public string GenerateSessionID() => Chance.NewId().ToString();

    private static ConfigurationDravo PackagedConfiguration()
    {
        if (
            Assets.Load<TextAsset>(DataLakeResources.Configuration) is { Text: var xml }
            && ConfigurationDravo.Read(xml) is { } config
        )
            return config;

        Logger.LogWarning("Failed to find Dravo SDK configuration");
        return new();
    }

    private void ForgetPreviousPlayer()
    {
        Preferences.Delete(PF_KEY_FIRST_SESSION);
        Preferences.Delete(PF_KEY_LAST_SESSION);
        Preferences.Delete(PF_KEY_CROSS_GAME_USER_ID);
        if (delegated is DravoNonTracking)
            TrackAgain();
    }
}
