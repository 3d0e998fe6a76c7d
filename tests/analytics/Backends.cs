using System.Text.Json;
using Brenvik.Analytics;
using Brenvik.Vendors;

namespace Torvenna.Tests.Analytics;

/// <summary>Runs one backend alone and reads what reached its stand-in.</summary>
internal static class Backends
{
    /// <summary>A scene that holds only a fresh backend, started as the service would start it.</summary>
    public static TestApp Start<T>(Func<T> make, out Func<T> current)
        where T : AnalyticsServicePlatform
    {
        var app = TestApp.WithScene(() => [new SceneObject(typeof(T).Name, make())]);
        current = () => Scenes.Find<T>()!;
        current().TryToInit();
        return app;
    }

    public static void Register(
        this AnalyticsServicePlatform backend,
        string key,
        params (string Key, object Value)[] parameters
    ) => backend.RegisterEvent(key, parameters.ToDictionary(pair => pair.Key, pair => pair.Value));

    /// <summary>The lines of the stand-in's file (those that have the member, if one is named), without time and kind.</summary>
    public static List<string> Lines(JsonLinesFile file, string? member = null) =>
        [
            .. file.Read()
                .Where(line => member is null || line.TryGetProperty(member, out _))
                .Select(line =>
                    string.Join(
                        ' ',
                        line.EnumerateObject()
                            .Where(property => property.Name is not ("time" or "kind"))
                            .Select(property => $"{property.Name}={Flat(property.Value)}")
                    )
                ),
        ];

    private static string Flat(JsonElement value) =>
        value.ValueKind == JsonValueKind.Object
            ? "{"
                + string.Join(',', value.EnumerateObject().Select(pair => $"{pair.Name}:{Flat(pair.Value)}"))
                + "}"
            : value.ToString();
}
