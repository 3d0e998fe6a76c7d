namespace Brenvik.Analytics;

/// <summary>Reports at every launch which store the build was made for.</summary>
public sealed class PlatformTracker : Component
{
    protected override void OnStart() =>
        Analytics.Manager?.CustomEvent($"{AnalyticsEvents.bv_store_}{StoreConstants.GetCurrentStore()}", 0);
}
