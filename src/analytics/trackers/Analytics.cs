using Brenvik.Services;

namespace Brenvik.Analytics;

/// <summary>How the trackers reach the analytics service, which they look up at every report.</summary>
internal static class Analytics
{
    public static IAnalyticsManager? Manager => ServiceLocator.Get<IAnalyticsManager>();
}
