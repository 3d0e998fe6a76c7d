namespace Brenvik.Analytics;

/// <summary>Reports how long the game has run since it was installed, at given minutes, each once an install.</summary>
public sealed class AnalyticsTimerTracker : Component
{
    public const string PREFS_KEY_TRACKEDMINUTES = "trackedMinutes";
    public const string PREFS_KEY_LAUNCHTIME = "secondsFromFirstLaunch";

    private const float TRACK_TIME = 1;

    /// <summary>In ascending order.</summary>
    public int[] _trackMinutePoints = [1, 3, 5, 10, 15, 20, 30, 40, 60, 120, 180];

    private float _trackTimer;
    private float _timeFromFirstLaunch;
    private int _trackedMinutes;
    private bool _timerEnabled;

    protected override void OnStart()
    {
        _trackedMinutes = Preferences.GetInt(PREFS_KEY_TRACKEDMINUTES);
        _timerEnabled = _trackMinutePoints.Any(point => point > _trackedMinutes);
        if (_timerEnabled)
            _timeFromFirstLaunch = Preferences.GetFloat(PREFS_KEY_LAUNCHTIME);
    }

    /// <summary>Counts real time, so that a paused game still counts.</summary>
    protected override void OnFrame()
    {
        if (!_timerEnabled)
            return;

        _trackTimer += Time.RealDelta;
        _timeFromFirstLaunch += Time.RealDelta;
        if (_trackTimer > TRACK_TIME)
        {
            _trackTimer = 0;
            CheckPoints();
        }
    }

    /// <summary>Time after the last store is lost if the game is killed without a pause.</summary>
    protected override void OnPause(bool paused)
    {
        if (paused && _timerEnabled)
            Store();
    }

    private void CheckPoints()
    {
        var minutesStarted = (int)MathF.Ceiling(_timeFromFirstLaunch / 60);
        foreach (var point in _trackMinutePoints)
        {
            if (_trackedMinutes < point && point < minutesStarted)
                Report(point);
        }
    }

    private void Report(int minutes)
    {
        var analytics = Analytics.Manager;
        analytics?.CustomEvent($"{AnalyticsEvents.bv_lifetime_}{minutes}", minutes);
        analytics?.CustomEvent($"{AnalyticsEvents.bv_lifetime}", minutes);
        _trackedMinutes = minutes;
        Store();
    }

    private void Store()
    {
        Preferences.SetInt(PREFS_KEY_TRACKEDMINUTES, _trackedMinutes);
        Preferences.SetFloat(PREFS_KEY_LAUNCHTIME, _timeFromFirstLaunch);
    }
}
