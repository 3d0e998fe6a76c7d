/*
 * Turns the maps under "showConditions" into conditions that read one variant's count from the
 * shared ExecutionCountManager. EventTrigger parses them once, in its constructor, and needs only
 * one of them to agree before it acts. An empty list sets no campaign limit.
 */
using System.Globalization;

namespace BrenvikDL;

/// <summary>Reads a campaign's limits, whose numbers the back end sends as texts.</summary>
public sealed class TriggerConditionParser(JsonMap campaignLimitsConfig, long variantId)
{
    public List<TriggerCondition> parseConditions(ExecutionCountManager executionCountManager) =>
        [
            .. Utils
                .GetOrDefault(campaignLimitsConfig, "showConditions", new List<object?>())
                .OfType<JsonMap>()
                .Select(condition => parseCondition(condition, executionCountManager))
                .OfType<TriggerCondition>(),
        ];

    private TriggerCondition? parseCondition(JsonMap condition, ExecutionCountManager executionCountManager)
    {
        // An exact count wins when a map also holds a repeat interval; a map with neither key
        // gives null, which the caller's OfType drops.
        if (condition.ContainsKey("executionsRequiredCount"))
            return new ExecutionCountTriggerCondition(
                Number(condition, "executionsRequiredCount", "0"),
                executionCountManager,
                variantId
            );
        if (!condition.ContainsKey("executionsRepeat"))
            return null;

        var interval = Number(condition, "executionsRepeat", "1");
        var repeat = new ExecutionRepeatTriggerCondition(interval, executionCountManager, variantId);
        if (condition.ContainsKey("executionsRepeatLimit"))
        {
            var limit = Number(condition, "executionsRepeatLimit", "-1");
            // The limit arrives in repeats but is compared with matches: interval 3 and limit 2
            // give 6, so counts 3 and 6 act. A limit of 0 lets none act, and a negative one sets
            // no bound.
            repeat.executionLimit = limit >= 1 ? limit * interval : limit;
        }
        return repeat;
    }

    /// <summary>A value that is no text falls back to the default; a text that is no number warns and does too.</summary>
    private static long Number(JsonMap condition, string key, string fallback)
    {
        var text = Utils.GetOrDefault(condition, key, fallback);
        if (long.TryParse(text, CultureInfo.InvariantCulture, out var number))
            return number;
        Logger.LogWarning($"{key} is not a number: {text}");
        return long.Parse(fallback, CultureInfo.InvariantCulture);
    }
}
