namespace Brenvik.Analytics;

/// <summary>Custom events by their place in the vocabulary instead of by text.</summary>
public static class AnalyticsManagerExtensions
{
    extension(IAnalyticsManager analytics)
    {
        public void CustomEvent(AnalyticsEvents key, int value = 0) =>
            analytics.CustomEvent(key.ToString(), value);

        public void CustomEvent(
            AnalyticsEvents key,
            AnalyticsProperties property,
            object argument,
            int value = 0
        ) => analytics.CustomEvent(key.ToString(), value, new() { [property.ToString()] = argument });
    }
}
