/*
 * Builds a running app around a single test scene, so that a test can ask the service locator for
 * live services. Start writes the server's text into the data folder, then lets the scene's entry
 * run the first services, the foundation, the remote values and the test's own services, in that
 * order. It returns once the remote configuration reports that it is loaded. Service reads the
 * locator without waiting, so call it after Start.
 */
using Brenvik.Services;
using Brenvik.Vendors;
using Torvenna.Content;

namespace Torvenna.Tests.Services;

/// <summary>Starts the platform services on the game's catalogue, with a remote server of a test's own.</summary>
internal static class Platform
{
    public static T Service<T>()
        where T : class => ServiceLocator.Get<T>()!;

    /// <summary>Runs the services after remote values, which have fetched what <paramref name="server"/> holds.</summary>
    public static TestApp Start(string? server, params Func<SceneObject>[] services) =>
        Start(GameContent.Catalog(), server, services);

    public static TestApp Start(Catalog catalog, string? server, params Func<SceneObject>[] services)
    {
        var app = new TestApp(
            catalog.AddScene(
                "Test",
                () =>
                    [
                        Startup.Entry([
                            .. PlatformContent.FirstServices(),
                            .. Startup.Foundation(),
                            .. PlatformContent.RemoteValues(),
                            Startup.WaitWithoutEnd(),
                            .. services.Select(service => service()),
                        ]),
                    ]
            ),
            "Test",
            adjust: settings =>
            {
                // Null writes no file at all, whereas an empty string would write an empty one.
                if (server is not null)
                    File.WriteAllText(Path.Combine(settings.DataFolder, RemoteValues.ServerFileName), server);
                return settings;
            }
        );
        app.AwaitUntil(
            () => ServiceLocator.Get<IRemoteConfigManager>() is { IsLoaded: true },
            withinSeconds: 10
        );
        app.Step(2);
        return app;
    }
}
