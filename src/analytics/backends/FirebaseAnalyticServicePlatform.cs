/*
 * Starts product analytics by a routine and then passes it each event with its parameters as text.
 * TryToInit only starts InitWhenReady, which waits for FirebaseDependencies to become available,
 * configures the service, calls InitComplete and logs the opening and the login. After that
 * OnPause logs a further opening at each return to the game.
 */
using Brenvik.Utils;
using Brenvik.Vendors;

namespace Brenvik.Analytics;

/// <summary>Reports to the remote services' product analytics, once their readiness allows it: every event under its own key, its values as text.</summary>
public sealed class FirebaseAnalyticServicePlatform : AnalyticsServicePlatform
{
    private const string Name = nameof(FirebaseAnalyticServicePlatform);

    public int _sessionTimeoutDurationMS = 180_000;

    public override bool CanTesterBeTracked() => false;

    public override void TryToInit() => StartRoutine(InitWhenReady());

    protected override void OnPause(bool paused)
    {
        if (!paused && IsInited)
            ProductAnalytics.LogEvent(ProductAnalytics.EventAppOpen);
    }

    protected override void TrackEvent(AnalyticsEvent e)
    {
        try
        {
            // The amount joins the parameters before the conversion below, so it too is sent as
            // text.
            e.Parameters.Add(
                ProductAnalytics.ParameterValue,
                e.GetIntParameter(AnalyticsProperties.pr_amount)
            );
            AnalyticsParameter[] parameters =
            [
                .. e.Parameters.Select(pair => new AnalyticsParameter(
                    pair.Key,
                    AnalyticsEvent.TextOf(pair.Value)
                )),
            ];
            ProductAnalytics.LogEvent(e.EventKey, parameters);
        }
        catch (Exception failure)
        {
            Log.Info($"{Name} Exception {failure.Message}");
            throw;
        }
    }

    private IEnumerator<Wait> InitWhenReady()
    {
        // Any other status keeps the routine waiting, and InitComplete is then not reached. The
        // wait stands outside the try because C# allows no yield return in a try that has a catch.
        yield return Wait.Until(() => FirebaseDependencies.Status == FirebaseDependencies.Available);

        AnalyticsManager?.LogDebug($"{Name} init", force: true);
        try
        {
            ProductAnalytics.SetAnalyticsCollectionEnabled(true);
            ProductAnalytics.SetSessionTimeoutDuration(TimeSpan.FromMilliseconds(_sessionTimeoutDurationMS));
            InitComplete();
            ProductAnalytics.LogEvent(ProductAnalytics.EventAppOpen);
            ProductAnalytics.LogEvent(ProductAnalytics.EventLogin);
            AnalyticsManager?.LogDebug($"{Name} InitComplete", force: true);
        }
        catch (Exception failure)
        {
            Log.Error($"{Name}:Init error {failure.Message}");
        }
    }
}
