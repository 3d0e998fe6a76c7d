/*
 * Polls from start until both the remote config and the analytics services can be found, then
 * sends the named remote value as a custom event. After that first report it sends again on every
 * ConfigUpdated, until it is destroyed.
 */
using Brenvik.Analytics;

namespace Brenvik.Services;

/// <summary>Reports a remote value to analytics, so that the players of an experiment can be told apart.</summary>
public sealed class RemoteVarAnalyticsTracker : Component
{
    private const float RetrySeconds = 1;

    public string RemoteVarName = "";
    public string AnalyticsEvent = "";

    private IRemoteConfigManager? _remoteConfigManager;
    private IAnalyticsManager? _analyticsManager;

    public void SetVars()
    {
        var value = _remoteConfigManager?.GetValue(RemoteVarName) ?? "";
        _analyticsManager?.CustomEvent(
            AnalyticsEvent,
            0,
            new() { [nameof(AnalyticsProperties.pr_content_id)] = value }
        );
    }

    protected override void OnStart() => StartRoutine(WaitForServices());

    /// <summary>
    /// The manager is null if no lookup has found it yet, and removing a handler that was never
    /// added does nothing, so this also works during the wait.
    /// </summary>
    protected override void OnDestroy() => _remoteConfigManager?.ConfigUpdated -= SetVars;

    private IEnumerator<Wait> WaitForServices()
    {
        while (true)
        {
            _remoteConfigManager = ServiceLocator.Get<IRemoteConfigManager>();
            _analyticsManager = ServiceLocator.Get<IAnalyticsManager>(withoutWarnings: true);
            if (_remoteConfigManager is not null && _analyticsManager is not null)
                break;
            yield return Wait.RealSeconds(RetrySeconds);
        }

        // The first report is sent directly, so it does not depend on an update being raised.
        SetVars();
        _remoteConfigManager.ConfigUpdated += SetVars;
    }
}
