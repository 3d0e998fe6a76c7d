using Brenvik.Analytics;

namespace Torvenna.Content;

/// <summary>The analytics service, its trackers, and one template for each backend that a store's record may list.</summary>
public static class AnalyticsContent
{
    public const string Folder = "Analytics";

    public static void Register(Catalog catalog)
    {
        catalog.AddRecord<AnalyticsServiceConfig>("ServiceConfigs/AnalyticsService");
        foreach (var (name, backend) in Backends())
            catalog.AddTemplate($"{Folder}/{name}", () => new SceneObject(name, backend()));
    }

    /// <summary>The service, and beside it the trackers, which report through it from their first frame.</summary>
    public static SceneObject[] Services() =>
        [
            Startup.Service(new AnalyticsService()),
            new(
                "AnalyticsTrackers",
                new AnalyticsTimerTracker(),
                new SessionNumberTracker(),
                new CurrencyCountTracker(),
                new AdsOptimisationTracker(),
                new PlatformTracker(),
                new SceneTracker()
            ),
        ];

    /// <summary>
    /// The keys are dummies, which the stand-ins accept. The metrics endpoint and the two placeholders are ready for a
    /// record to list, but the game's own lists none of them, so it opens no connection.
    /// </summary>
    private static (string Name, Func<AnalyticsServicePlatform> Make)[] Backends() =>
        [
            (
                "Attribution",
                () =>
                    new AppsFlyerAnalyticServicePlatform
                    {
                        AppsflyerDevKey = "dummy-attribution-dev-key",
                        GooglePublicKey = "dummy-store-licence-key",
                        IosAppNumberID = "000000000",
                    }
            ),
            ("SocialAppEvents", () => new FacebookAnalyticServicePlatform()),
            ("ProductAnalytics", () => new FirebaseAnalyticServicePlatform()),
            ("GameplayAnalytics", () => new GameAnalyticsAnalyticServicePlatform()),
            (
                "Metrics",
                () => new BrenvikMetricsAnalyticServicePlatform { domain = "https://metrics.invalid" }
            ),
            ("Partner", () => new PartnerAnalyticServicePlatform()),
            ("DataLake", () => new BrenvikDataLakeAnalyticServicePlatform()),
        ];
}
