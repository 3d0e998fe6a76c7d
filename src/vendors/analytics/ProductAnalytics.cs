namespace Brenvik.Vendors;

/// <summary>Stands in for the product-analytics SDK of the remote services: its events go to a file and never leave the machine.</summary>
public static class ProductAnalytics
{
    public const string EventAppOpen = "app_open";
    public const string EventLogin = "login";
    public const string ParameterValue = "value";

    private static readonly PerRun<bool> Collecting = new(() => true);

    public static JsonLinesFile Events { get; } = new("product-analytics");

    /// <summary>While it is off, events are dropped.</summary>
    public static void SetAnalyticsCollectionEnabled(bool enabled)
    {
        Collecting.Value = enabled;
        Events.Append(new { kind = "collection", enabled });
    }

    public static void SetSessionTimeoutDuration(TimeSpan timeout) =>
        Events.Append(new { kind = "session-timeout", seconds = timeout.TotalSeconds });

    public static void LogEvent(string name, params ReadOnlySpan<AnalyticsParameter> parameters)
    {
        if (!Collecting.Value)
            return;

        var values = parameters
            .ToArray()
            .Select(parameter => KeyValuePair.Create(parameter.Name, parameter.Value));
        Events.Append(
            new
            {
                kind = "event",
                name,
                parameters = Withheld.Values(values),
            }
        );
    }
}
