namespace Brenvik.Vendors;

/// <summary>One named value of a product-analytics event.</summary>
public readonly record struct AnalyticsParameter(string Name, string Value);
