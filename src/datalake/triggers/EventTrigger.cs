namespace BrenvikDL;

/// <summary>
/// A campaign's reaction to one of the player's events: a condition on the event's parameters, campaign limits, and
/// a response of game parameters or an image message.
/// </summary>
public sealed class EventTrigger : IComparable<EventTrigger>
{
    private readonly DravoBase dravo;
    private readonly int index;
    private readonly string eventName;
    private readonly JsonMap response;
    private readonly long priority;
    private readonly long limit;
    private readonly IReadOnlyList<object?> condition;
    private readonly long campaignId;
    private readonly long variantId;
    private readonly string? campaignName;
    private readonly string? variantName;
    private readonly List<TriggerCondition> campaignTriggerConditions;
    private readonly ExecutionCountManager executionCountManager;
    private int runs;

    public EventTrigger(DravoBase dravo, int index, JsonMap json, ExecutionCountManager executionCountManager)
    {
        (this.dravo, this.index, this.executionCountManager) = (dravo, index, executionCountManager);
        eventName = Utils.GetOrDefault(json, "eventName", "");
        response = Utils.GetOrDefault(json, "response", new JsonMap());
        priority = Utils.GetOrDefault(json, "priority", 0L);
        limit = Utils.GetOrDefault(json, "limit", -1L);
        condition = Utils.GetOrDefault(json, "condition", new List<object?>());
        campaignId = Utils.GetOrDefault(json, "campaignID", -1L);
        variantId = Utils.GetOrDefault(json, "variantID", -1L);
        var names = Utils.GetOrDefault(response, "eventParams", new JsonMap());
        campaignName = Utils.GetOrDefault<string?, string>(names, "responseEngagementName", null);
        variantName = Utils.GetOrDefault<string?, string>(names, "responseVariantName", null);
        campaignTriggerConditions = new TriggerConditionParser(
            Utils.GetOrDefault(json, "campaignExecutionConfig", new JsonMap()),
            variantId
        ).parseConditions(executionCountManager);
    }

    public string GetEventName() => eventName;

    public JsonMap GetResponse() => response;

    public long GetCampaignId() => campaignId;

    /// <summary>"imageMessage" when the response holds an image, else "gameParameters".</summary>
    public string GetAction() =>
        response.GetValueOrDefault("image") is JsonMap { Count: > 0 } ? "imageMessage" : "gameParameters";

    /// <summary>Higher priority first, then the order of the configuration's list.</summary>
    public int CompareTo(EventTrigger? other) =>
        other is null ? -1
        : priority != other.priority ? other.priority.CompareTo(priority)
        : index.CompareTo(other.index);

    /// <summary>
    /// Whether the trigger acts on the event. Every event that meets the condition counts for its variant, also when
    /// the campaign's limits then hold it back; one that acts is recorded as "dravoEventTriggeredAction".
    /// </summary>
    public bool Evaluate(GameEvent evnt)
    {
        if (evnt.Name != eventName || !Condition.Passes(condition, evnt.parameters.AsDictionary()))
            return false;

        executionCountManager.incrementExecutionCount(variantId);
        if (
            campaignTriggerConditions.Count > 0
            && !campaignTriggerConditions.Any(limit => limit.CanExecute())
        )
            return false;
        if (limit != -1 && runs >= limit)
            return false;

        runs += 1;
        var triggered = new GameEventDravo("dravoEventTriggeredAction")
            .AddParam("dravoEventTriggeredCampaignID", campaignId)
            .AddParam("dravoEventTriggeredCampaignPriority", priority)
            .AddParam("dravoEventTriggeredVariantID", variantId)
            .AddParam("dravoEventTriggeredActionType", GetAction())
            .AddParam("dravoEventTriggeredSessionCount", runs);
        if (campaignName is not null)
            triggered.AddParam("dravoEventTriggeredCampaignName", campaignName);
        if (variantName is not null)
            triggered.AddParam("dravoEventTriggeredVariantName", variantName);
        dravo.RecordEvent(triggered);
        return true;
    }
}
