namespace Brenvik.Helpers;

/// <summary>Whether this is the player's first session, which ends when told or after a long enough pause.</summary>
public static class FirstSessionHelper
{
    public const string FirstSessionPrefKey = "first-session-prefkey";
    public const float PauseDelaySeconds = 300;

    private static readonly PerRun<double?> _pauseDelay = new();

    public static bool IsFirstSession() => !Preferences.Has(FirstSessionPrefKey);

    public static void CompleteFirstSession()
    {
        Log.Info("End first session!");
        Preferences.SetInt(FirstSessionPrefKey, 1);
    }

    /// <summary>A resume more than five minutes of game clock after the pause ends the first session.</summary>
    public static void CheckAppIsPaused(bool paused)
    {
        if (!IsFirstSession())
            return;

        if (paused)
            _pauseDelay.Value = Time.Game + PauseDelaySeconds;
        else if (_pauseDelay.Value is { } after && after < Time.Game)
            CompleteFirstSession();
    }
}
