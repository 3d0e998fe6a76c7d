using System.Globalization;

namespace Brenvik.Analytics;

/// <summary>One event on its way from the analytics service to a backend.</summary>
public sealed class AnalyticsEvent(string eventKey, Dictionary<string, object>? parameters = null)
{
    public string EventKey { get; } = eventKey.Replace(':', '_').Replace(' ', '_').Replace('.', '_');
    public Dictionary<string, object> Parameters { get; } = parameters ?? [];

    public string pr_amount => GetStringParameter(AnalyticsProperties.pr_amount);
    public string pr_currency => GetStringParameter(AnalyticsProperties.pr_currency);
    public string pr_content_id => GetStringParameter(AnalyticsProperties.pr_content_id);
    public string pr_content_type => GetStringParameter(AnalyticsProperties.pr_content_type);
    public string pr_placement => GetStringParameter(AnalyticsProperties.pr_placement);
    public string pr_reason => GetStringParameter(AnalyticsProperties.pr_reason);
    public string pr_receipt => GetStringParameter(AnalyticsProperties.pr_receipt);
    public string pr_level_type => GetStringParameter(AnalyticsProperties.pr_level_type);
    public int pr_level => GetIntParameter(AnalyticsProperties.pr_level);
    public int pr_level_score => GetIntParameter(AnalyticsProperties.pr_level_score);
    public int pr_step => GetIntParameter(AnalyticsProperties.pr_step);

    /// <summary>The parameter as text; empty when absent.</summary>
    public string GetStringParameter(AnalyticsProperties key) =>
        TextOf(Parameters.GetValueOrDefault($"{key}"));

    /// <summary>A parameter's value as backends send it: a number in decimal, an enum value by name.</summary>
    public static string TextOf(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    /// <summary>The parameter as a number; 0 when it is absent or not one.</summary>
    public int GetIntParameter(AnalyticsProperties key) =>
        int.TryParse(GetStringParameter(key), CultureInfo.InvariantCulture, out var number) ? number : 0;
}
