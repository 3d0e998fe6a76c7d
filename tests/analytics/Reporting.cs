using Brenvik.Analytics;
using Brenvik.Services;
using Torvenna.Content;

namespace Torvenna.Tests.Analytics;

/// <summary>Runs the analytics service alone, on a record of the test's own, with backends that record.</summary>
internal static class Reporting
{
    /// <summary>The game's catalogue, whose Google Play entry lists the recorders of these names.</summary>
    public static Catalog WithRecorders(params string[] names) =>
        WithStores(
            $$"""{ "Stores": [ { "Store": 3, "AnalyticsPlatformConfigPrefabs": [{{string.Join(',', names.Select(name => $"\"Test/{name}\""))}}] } ] }"""
        );

    public static Catalog WithStores(string record)
    {
        var catalog = GameContent
            .Catalog()
            .AddRecord<AnalyticsServiceConfig>("ServiceConfigs/AnalyticsService", record);
        foreach (var name in (string[])["A", "B", "Slow"])
            catalog.AddTemplate(
                $"Test/{name}",
                () => new(name, new RecordingPlatform { StartsAtOnce = name != "Slow" })
            );
        return catalog.AddTemplate("Test/Empty", () => new("Empty"));
    }

    /// <summary>Starts a scene that holds only the service, which loads on the first frame.</summary>
    public static TestApp Start(Catalog catalog, bool isDebugBuild = false)
    {
        var app = new TestApp(
            catalog.AddScene("Test", () => [Startup.Service(new AnalyticsService())]),
            "Test",
            settings => settings with { IsDebugBuild = isDebugBuild }
        );
        app.Step();
        return app;
    }

    public static AnalyticsService Reporter => (AnalyticsService)ServiceLocator.Get<IAnalyticsManager>()!;

    public static RecordingPlatform Recorder(int index) => (RecordingPlatform)Reporter.Platforms[index];

    /// <summary>Lets the backends hand over what they queued, one a second.</summary>
    public static void Deliver(this TestApp app, int events) => app.RunFor(events + 0.5);
}
