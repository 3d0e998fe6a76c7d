using Brenvik.Services;

namespace Brenvik.Analytics;

/// <summary>Which backends each store's build reports to.</summary>
public sealed class AnalyticsServiceConfig : ServiceConfig
{
    /// <summary>Every entry of the current store adds its backends, in order.</summary>
    public AnalyticsServiceStoreConfig[] Stores = [];
}
