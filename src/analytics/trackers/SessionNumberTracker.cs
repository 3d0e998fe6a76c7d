namespace Brenvik.Analytics;

/// <summary>Reports the first few launches of an install, each by its number.</summary>
public sealed class SessionNumberTracker : Component
{
    public const string PREFS_KEY_SESSIONS_COUNT = "sessionsCount";

    /// <summary>In ascending order.</summary>
    public int[] _trackSessionsPoints = [1, 2, 3, 4, 5];

    protected override void OnStart()
    {
        var sessions = Preferences.GetInt(PREFS_KEY_SESSIONS_COUNT);
        if (!_trackSessionsPoints.Any(point => point > sessions))
            return;

        var next = _trackSessionsPoints.First(point => point > sessions);
        Analytics.Manager?.CustomEvent($"{AnalyticsEvents.bv_session_start_}{next}", next);
        Preferences.SetInt(PREFS_KEY_SESSIONS_COUNT, next);
    }
}
