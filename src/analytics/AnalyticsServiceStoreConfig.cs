namespace Brenvik.Analytics;

/// <summary>The backends of one store, each a template that carries one <see cref="AnalyticsServicePlatform"/>.</summary>
public sealed class AnalyticsServiceStoreConfig
{
    public STORE Store;

    /// <summary>A null entry stands for a template that was left out.</summary>
    public List<Template?> AnalyticsPlatformConfigPrefabs = [];
}
