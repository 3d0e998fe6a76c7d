/*
 * Converts the known keys of a push payload, one after another, into typed event parameters.
 * RecordPushNotification calls it and records the event at once, or keeps it until the start. A
 * missing key is skipped; a bad value ends the reading but still gives an event.
 */
using System.Globalization;

namespace BrenvikDL;

/// <summary>Reads the data-lake keys of a push payload into a "notificationOpened" event.</summary>
internal static class PushNotification
{
    /// <summary>A value that does not convert is logged, and the parameters read before it are kept.</summary>
    public static GameEventDravo Opened(IDictionary<string, object?> payload)
    {
        var opened = new GameEventDravo("notificationOpened");
        try
        {
            if (payload.TryGetValue("_dlId", out var id))
                opened.AddParam("notificationId", Convert.ToInt64(id, CultureInfo.InvariantCulture));
            if (payload.TryGetValue("_dlName", out var name))
                opened.AddParam("notificationName", name);
            var hasCampaign = payload.TryGetValue("_dlCampaign", out var campaign);
            if (hasCampaign)
                opened.AddParam("campaignId", Convert.ToInt64(campaign, CultureInfo.InvariantCulture));
            var hasCohort = payload.TryGetValue("_dlCohort", out var cohort);
            if (hasCohort)
                opened.AddParam("cohortId", Convert.ToInt64(cohort, CultureInfo.InvariantCulture));
            // The sender is read only when a campaign or cohort key is present.
            if ((hasCampaign || hasCohort) && payload.TryGetValue("_dlCommunicationSender", out var sender))
                opened.AddParam("communicationSender", sender).AddParam("communicationState", "OPEN");
            // Text must read "true" or "false", while a number counts as true unless it is 0.
            if (payload.TryGetValue("_dlLaunch", out var launch))
                opened.AddParam(
                    "notificationLaunch",
                    Convert.ToBoolean(launch, CultureInfo.InvariantCulture)
                );
        }
        catch (Exception error) when (error is FormatException or InvalidCastException or OverflowException)
        {
            Logger.LogError($"Error parsing push notification payload. {error.Message}");
        }
        // Reached after a failed conversion too: with _dlId "12" and _dlCampaign "x", the event
        // carries notificationId 12 and this state, and the later keys are not read.
        opened.AddParam("communicationState", "OPEN");
        return opened;
    }
}
