/*
 * Forwards game events to the social SDK and brings that SDK up, or joins a start already made
 * elsewhere in the game. TryToInit hooks Inited to the shared FacebookUtils event unless the SDK
 * is ready already; Inited then logs install and launch and calls InitComplete. The flag
 * IsFacebookInitializingStarted, shared through FacebookUtils, keeps TryToInit and OnPause from
 * both starting the SDK. TrackEvent sends an event under its own key and, for a few keys, a second
 * time as one of the SDK's standard events.
 */
using System.Globalization;
using Brenvik.Utils;
using Brenvik.Vendors;
using static Brenvik.Analytics.AnalyticsEvents;

namespace Brenvik.Analytics;

/// <summary>
/// Reports app events to the social network. It shares the SDK's one initialisation with the rest of the game, and
/// logs the install and launch events itself unless the SDK does.
/// </summary>
public sealed class FacebookAnalyticServicePlatform : AnalyticsServicePlatform
{
    public const string APP_INSTALL = "fb_mobile_first_app_launch";
    public const string APP_LAUNCH = "fb_mobile_activate_app";

    private const string Name = "FacebookAnalyticsServicePlatform";

    /// <summary>Logs the first launch once an install.</summary>
    public bool TrackInstall = true;

    /// <summary>Logs a launch at the start and at every return to the game.</summary>
    public bool TrackAppLaunch = true;

    public override bool CanTesterBeTracked() => false;

    public override void TryToInit()
    {
        if (IsInited)
            return;

        try
        {
            if (SocialSdk.IsInitialized)
            {
                AnalyticsManager?.LogDebug($"{Name} already inited", force: true);
                Inited();
                return;
            }

            // Subscribing comes before the start, so that an SDK which finishes during StartSdk
            // still reaches Inited.
            FacebookUtils.FacebookInitializedEvent += Inited;
            if (FacebookUtils.IsFacebookInitializingStarted)
                AnalyticsManager?.LogDebug($"{Name} initializing already started", force: true);
            else
            {
                AnalyticsManager?.LogDebug($"{Name} starts the SDK's initialisation", force: true);
                StartSdk();
            }
        }
        catch (Exception failure)
        {
            Log.Error($"{Name}:Init error {failure.Message}");
        }
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            return;

        if (SocialSdk.IsInitialized)
        {
            LogLaunch();
            SocialSdk.ActivateApp();
            return;
        }

        FacebookUtils.FacebookInitializedEvent += SocialSdk.ActivateApp;
        FacebookUtils.FacebookInitializedEvent += InitComplete;
        if (!FacebookUtils.IsFacebookInitializingStarted)
            StartSdk();
    }

    protected override void OnDestroy()
    {
        FacebookUtils.FacebookInitializedEvent -= Inited;
        FacebookUtils.FacebookInitializedEvent -= InitComplete;
    }

    protected override void TrackEvent(AnalyticsEvent e)
    {
        // An event that comes before the SDK is ready, or a successful purchase, is skipped
        // without an exception, so the caller sees no failure.
        if (!SocialSdk.IsInitialized || e.EventKey == nameof(bv_purchase_success))
            return;

        try
        {
            SocialSdk.LogAppEvent(e.EventKey, e.GetIntParameter(AnalyticsProperties.pr_amount), e.Parameters);
            LogStandardEvent(e);
        }
        catch (Exception failure)
        {
            AnalyticsManager?.LogDebug($"{Name} Exception {failure.Message}");
            throw;
        }
    }

    private static void StartSdk()
    {
        // The flag goes up before the call, so that whoever checks it from then on waits for the
        // event instead of calling Init again.
        FacebookUtils.IsFacebookInitializingStarted = true;
        SocialSdk.Init(FacebookUtils.OnFacebookInitialized);
    }

    private void Inited()
    {
        FacebookUtils.FacebookInitializedEvent -= Inited;
        AnalyticsManager?.LogDebug($"{Name} Inited ", force: true);
        if (!SocialSdk.AutoLogAppEventsEnabled && TrackInstall && !Preferences.Has(APP_INSTALL))
        {
            // The mark is stored before the event is logged, so a failure in the logging cannot
            // lead to a second install event at the next launch.
            Preferences.SetInt(APP_INSTALL, 1);
            SocialSdk.LogAppEvent(APP_INSTALL);
        }
        LogLaunch();
        SocialSdk.ActivateApp();
        InitComplete();
    }

    private void LogLaunch()
    {
        if (!SocialSdk.AutoLogAppEventsEnabled && TrackAppLaunch)
            SocialSdk.LogAppEvent(APP_LAUNCH);
    }

    /// <summary>
    /// Runs after the event has gone out under its own key, so a completed tutorial is logged
    /// twice; keys without a case add nothing.
    /// </summary>
    private static void LogStandardEvent(AnalyticsEvent e)
    {
        switch (e.EventKey)
        {
            case nameof(bv_tutorial_completed):
                SocialSdk.LogAppEvent("fb_mobile_tutorial_completion", e.pr_step);
                break;
            case nameof(bv_user_level):
                SocialSdk.LogAppEvent("fb_mobile_level_achieved", 0, new() { ["fb_level"] = e.pr_level });
                break;
            case nameof(bv_achievement):
                SocialSdk.LogAppEvent(
                    "fb_mobile_achievement_unlocked",
                    0,
                    new() { ["fb_description"] = e.pr_content_id }
                );
                break;
            // While the SDK logs by itself the guard fails and no standard checkout is sent. The
            // amount is text, read with the invariant culture so that "4.99" gives 4.99 even where
            // the decimal sign is a comma; malformed text throws, and TrackEvent logs that and
            // rethrows.
            case nameof(bv_purchase_checkout) when !SocialSdk.AutoLogAppEventsEnabled:
                SocialSdk.LogAppEvent(
                    "fb_mobile_initiated_checkout",
                    float.Parse(e.pr_amount, NumberStyles.Float, CultureInfo.InvariantCulture),
                    new() { ["fb_currency"] = e.pr_currency, ["fb_content_id"] = e.pr_content_id }
                );
                break;
        }
    }
}
