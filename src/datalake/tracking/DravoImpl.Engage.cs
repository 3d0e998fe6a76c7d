/*
 * Handles engagements and the session configuration that steers them. Both RequestEngagement
 * overloads first ask AnsweredOffWhitelist, which may settle the matter on the spot, and otherwise
 * go through Request, which starts a routine that reports to a handler. Configure fills the
 * whitelist, trigger and image fields, and the decision point whitelist then governs later
 * engagements. An empty configuration answer leads to a retry after a growing delay. The SDK must
 * be started first, or both overloads throw.
 */
namespace BrenvikDL;

public sealed partial class DravoImpl
{
    /// <summary>
    /// While this is empty, no decision point is held back.
    /// </summary>
    private IReadOnlyList<string> whitelistDps = [];
    private IReadOnlyList<string> whitelistEvents = [];
    /// <summary>
    /// Keyed by event name; each list is kept in the sort order of its triggers.
    /// </summary>
    private Dictionary<string, IReadOnlyList<EventTrigger>> eventTriggers = [];
    private IReadOnlyList<string> cacheImages = [];

    /// <summary>Whatever the answer, it only sends the events that wait for the session's configuration.</summary>
    public override void RequestEngagement(Engagement engagement, Action<JsonMap> callback)
    {
        if (AnsweredOffWhitelist(engagement))
        {
            // Runs before the method returns, and without AfterConfiguration, unlike a request
            // that is sent.
            callback(engagement.JSON);
            return;
        }
        Request(engagement, (_, _, _) => AfterConfiguration());
    }

    /// <summary>The engagement gets the answer, its status and error; a failure comes as an answer too.</summary>
    public override void RequestEngagement(
        Engagement engagement,
        Action<Engagement> onCompleted,
        Action<Exception> onError
    )
    {
        if (AnsweredOffWhitelist(engagement))
        {
            onCompleted(engagement);
            return;
        }
        Request(
            engagement,
            (response, status, error) =>
            {
                (engagement.Raw, engagement.StatusCode, engagement.Error) = (response, status, error);
                // Called after the three values are set, so the callback can read them from the
                // engagement.
                onCompleted(engagement);
            }
        );
    }

    public override void RequestSessionConfiguration()
    {
        Logger.LogDebug("Requesting session configuration");
        var configuration = new Engagement("config") { Flavour = "internal" }
            .AddParam("timeSinceFirstSession", SessionTimes.MillisecondsSince(Dravo.PF_KEY_FIRST_SESSION))
            .AddParam("timeSinceLastSession", SessionTimes.MillisecondsSince(Dravo.PF_KEY_LAST_SESSION));
        RequestEngagement(configuration, HandleSessionConfigurationCallback);
    }

    /// <summary>
    /// Applies a session-configuration answer: whitelists, triggers and images to cache. Nothing calls it with an
    /// answer in this system; an empty answer counts as a failure and is asked again later.
    /// </summary>
    public void HandleSessionConfigurationCallback(JsonMap answer)
    {
        if (answer.Count == 0)
        {
            Logger.LogWarning("Session configuration failed");
            dravo.NotifyOnSessionConfigurationFailed();
            ScheduleConfigurationRetry();
        }
        else if (answer.GetValueOrDefault("parameters") is JsonMap parameters)
        {
            // Applied before the notification, so listeners run with the new lists in place.
            Configure(parameters);
            Logger.LogDebug("Session configured");
            dravo.NotifyOnSessionConfigured(Utils.GetOrDefault(parameters, "isCachedResponse", false));
        }
        // Reached after a failure too, so the waiting events do not depend on a retry succeeding.
        AfterConfiguration();
    }

    public override void DownloadImageAssets()
    {
        Logger.LogDebug("Downloading image assets");
        StartRoutine(
            ImageMessageStore!.Prefetch(
                () =>
                {
                    Logger.LogDebug("Image cache populated");
                    dravo.NotifyOnImageCachePopulated();
                },
                cause =>
                {
                    Logger.LogDebug($"Image caching failed due to {cause}");
                    dravo.NotifyOnImageCachingFailed(cause);
                },
                cacheImages
            )
        );
    }

    /// <summary>An answer that arrives after a stop finds nothing to do.</summary>
    private void AfterConfiguration()
    {
        if (started)
            TriggerDefaultEvents(newPlayer);
    }

    /// <summary>Throws before a start; a decision point off the whitelist is answered at once with an empty object.</summary>
    private bool AnsweredOffWhitelist(Engagement engagement)
    {
        if (!started)
            throw new InvalidOperationException(NotStarted + ".");
        // The whitelist is matched against decision point and flavour together, so a bare decision
        // point name is not what gets compared.
        if (whitelistDps.Count == 0 || whitelistDps.Contains(engagement.GetDecisionPointAndFlavour()))
            return false;

        Logger.LogDebug($"Decision point {engagement.GetDecisionPointAndFlavour()} is not whitelisted");
        (engagement.StatusCode, engagement.Raw) = (200, "{}");
        return true;
    }

    private void Request(Engagement engagement, EngageResponse handler)
    {
        // Checked outside the try, so a missing address throws to the caller, whereas the failures
        // caught below end as a warning without a call to the handler here.
        if (string.IsNullOrEmpty(dravo.EngageURL))
            throw new InvalidOperationException("Engage URL not configured.");
        try
        {
            var request = new EngageRequest(engagement.DecisionPoint)
            {
                Flavour = engagement.Flavour,
                Parameters = new(engagement.parameters.AsDictionary()),
            };
            var isConfiguration = request is { DecisionPoint: "config", Flavour: "internal" };
            StartRoutine(Engage.Request(dravo, engageCache, request, handler, isConfiguration));
        }
        catch (Exception error) when (error is InvalidOperationException or FormatException)
        {
            Logger.LogWarning($"Engagement request failed: {error.Message}");
        }
    }

    private void Configure(JsonMap parameters)
    {
        // Each list is replaced only when its key holds a list; a missing key or another type
        // keeps the earlier value. Entries that are not strings are dropped.
        if (parameters.GetValueOrDefault("dpWhitelist") is List<object?> dps)
            whitelistDps = [.. dps.OfType<string>()];
        if (parameters.GetValueOrDefault("eventsWhitelist") is List<object?> events)
            whitelistEvents = [.. events.OfType<string>()];
        if (parameters.GetValueOrDefault("triggers") is List<object?> triggers)
            eventTriggers = ReadTriggers(triggers);
        if (parameters.GetValueOrDefault("imageCache") is List<object?> images)
        {
            // Must be set before the download starts, since DownloadImageAssets passes this field
            // to the store.
            cacheImages = [.. images.OfType<string>()];
            DownloadImageAssets();
        }
    }

    private Dictionary<string, IReadOnlyList<EventTrigger>> ReadTriggers(List<object?> triggers)
    {
        var read = new List<EventTrigger>();
        for (var index = 0; index < triggers.Count; index++)
        {
            // A skipped entry still uses up its index: if the second of three entries is not an
            // object, the triggers get 0 and 2.
            if (triggers[index] is not JsonMap json)
                continue;
            var trigger = new EventTrigger(this, index, json, executionCountManager);
            read.Add(trigger);
            // A response without a parameters object counts as an empty one, so its trigger is not
            // put in the action store.
            var response = Utils.GetOrDefault(trigger.GetResponse(), "parameters", new JsonMap());
            if (Utils.GetOrDefault(response, "dravoIsPersistent", false))
                actionStore.Put(trigger, response);
        }
        // Builds a fresh dictionary, so triggers of an earlier configuration are replaced, not
        // merged.
        return read.GroupBy(trigger => trigger.GetEventName())
            .ToDictionary(group => group.Key, IReadOnlyList<EventTrigger> (group) => [.. group.Order()]);
    }

    private void ScheduleConfigurationRetry()
    {
        var most = settings.HttpRequestConfigurationMaxRetries;
        if (retryAttempts >= most)
            return;

        // The delay doubles with each attempt: a factor of 5 and a maximum of 5 give 5, 10, 20, 40
        // and 80 seconds, after which no more are scheduled.
        var delay = (1 << retryAttempts) * settings.HttpRequestConfigurationRetryBackoffFactorSeconds;
        Logger.LogWarning(
            $"Scheduling retry of configuration request {retryAttempts + 1} of {most} in {delay} seconds "
        );
        dravo.CallAfter(
            delay,
            () =>
            {
                // The SDK may have stopped during the delay, and requesting then would throw.
                if (started)
                    RequestSessionConfiguration();
            }
        );
        // Counts retries as they are scheduled, not as they run.
        retryAttempts += 1;
    }
}
