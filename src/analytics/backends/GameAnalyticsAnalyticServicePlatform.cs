/*
 * Translates each event into a call of the gameplay analytics service, chosen in TrackEvent by the
 * event's key. Level starts, failures and completions go out as progression, currency changes
 * through Resource, and a successful purchase as a business event. Keys without a case of their
 * own become plain design events. Ids of design events are joined by DesignId and cleaned by
 * PrepareEventName, while the typed events pass their values unchanged. TryToInit initialises the
 * service and has to come first.
 */
using Brenvik.Vendors;
using static Brenvik.Analytics.AnalyticsEvents;

namespace Brenvik.Analytics;

/// <summary>
/// Reports to the gameplay analytics service: levels, resources and purchases as its typed events, and everything
/// else as design events whose colon-separated ids group them by level, content or placement.
/// </summary>
public sealed class GameAnalyticsAnalyticServicePlatform : AnalyticsServicePlatform
{
    public override bool CanTesterBeTracked() => false;

    /// <summary>Spaces and full stops become underscores; colons stay, since they divide the id.</summary>
    public static string PrepareEventName(string name) => name.Replace(' ', '_').Replace('.', '_');

    public override void TryToInit()
    {
        if (IsInited)
            return;

        try
        {
            AnalyticsManager?.LogDebug("AnalyticsServicePlatform init");
            GameplayAnalytics.Initialize();
            InitComplete();
            AnalyticsManager?.LogDebug("AnalyticsServicePlatform InitCompleted");
        }
        catch (Exception failure)
        {
            Log.Error($"GameAnalyticsAnalyticServicePlatform:Init error {failure.Message}");
        }
    }

    /// <summary>
    /// The cases take their text from member names by nameof, so renaming a member changes the key
    /// that its case matches. Nothing is caught here: what a case throws reaches the caller.
    /// </summary>
    protected override void TrackEvent(AnalyticsEvent e)
    {
        var key = e.EventKey;
        switch (key)
        {
            case nameof(bv_user_level):
                GameplayAnalytics.Design(PrepareEventName(key), e.pr_level);
                break;
            // The level is both the last part of the id and the value: level 12 of type "main"
            // gives "bv_level_opened:main:12" with the value 12.
            case nameof(bv_level_opened):
                GameplayAnalytics.Design(
                    DesignId(key, e.pr_level_type, AnalyticsEvent.TextOf(e.pr_level)),
                    e.pr_level
                );
                break;
            case nameof(bv_level_started):
                GameplayAnalytics.Progression(
                    ProgressionStatus.Start,
                    e.pr_level_type,
                    AnalyticsEvent.TextOf(e.pr_level)
                );
                break;
            case nameof(bv_level_failed):
                GameplayAnalytics.Progression(
                    ProgressionStatus.Fail,
                    e.pr_level_type,
                    AnalyticsEvent.TextOf(e.pr_level),
                    score: e.pr_level_score
                );
                break;
            case nameof(bv_level_completed):
                GameplayAnalytics.Progression(
                    ProgressionStatus.Complete,
                    e.pr_level_type,
                    AnalyticsEvent.TextOf(e.pr_level),
                    score: e.pr_level_score
                );
                break;
            case nameof(bv_new_score):
                GameplayAnalytics.Design(
                    DesignId(key, e.pr_level_type, AnalyticsEvent.TextOf(e.pr_level)),
                    e.pr_level_score
                );
                break;
            case nameof(bv_achievement):
                GameplayAnalytics.Design(DesignId(key, e.pr_content_id));
                break;
            case nameof(bv_purchase_error):
                GameplayAnalytics.Design(DesignId(key, e.pr_content_id, e.pr_reason));
                break;
            case nameof(bv_purchase_checkout)
            or nameof(bv_purchase_canceled)
            or nameof(bv_share_checkout)
            or nameof(bv_share_success)
            or nameof(bv_request_checkout)
            or nameof(bv_request_success):
                GameplayAnalytics.Design(DesignId(key, e.pr_content_id, e.pr_placement));
                break;
            case nameof(bv_resources_add):
                Resource(ResourceFlow.Source, e);
                break;
            case nameof(bv_resources_remove):
                Resource(ResourceFlow.Sink, e);
                break;
            // The signature is read from the receipt while the arguments are evaluated, so a
            // receipt that StoreReceipt.Parse cannot read throws before Business is called, and no
            // purchase is reported.
            case nameof(bv_purchase_success):
                // The price is not reported: the business event always says 0 cents.
                GameplayAnalytics.Business(
                    e.pr_currency,
                    0,
                    "iap",
                    e.pr_content_id,
                    e.pr_placement,
                    e.pr_receipt,
                    StoreReceipt.Parse(e.pr_receipt).Signature
                );
                break;
            // Only the key and pr_amount are sent; other parameters of the event are left out.
            default:
                GameplayAnalytics.Design(
                    PrepareEventName(key),
                    e.GetIntParameter(AnalyticsProperties.pr_amount)
                );
                break;
        }
    }

    /// <summary>
    /// Cleaning follows the joining, so it covers each part: the key bv_achievement with the
    /// content id "gem pack.1" gives "bv_achievement:gem_pack_1". A colon inside a part stays and
    /// so adds a level to the id.
    /// </summary>
    private static string DesignId(params string[] parts) => PrepareEventName(string.Join(':', parts));

    /// <summary>
    /// The direction is carried by the flow alone: a removal with a pr_amount of 50 goes out as
    /// Sink with 50.
    /// </summary>
    private static void Resource(ResourceFlow flow, AnalyticsEvent e) =>
        GameplayAnalytics.Resource(
            flow,
            e.pr_currency,
            e.GetIntParameter(AnalyticsProperties.pr_amount),
            e.pr_content_type,
            e.pr_content_id
        );
}
