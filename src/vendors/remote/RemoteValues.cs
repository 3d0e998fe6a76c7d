using System.Text.Json;
using System.Text.Json.Nodes;

namespace Brenvik.Vendors;

/// <summary>
/// Stands in for the remote-values backend. A developer plays the server by editing <see cref="ServerFileName"/> in the
/// data folder; a fetch copies it into the activated values, which outlive the run as the real backend's cache does.
/// Nothing leaves the machine.
/// </summary>
public static class RemoteValues
{
    public const string ServerFileName = "remote-values.json";
    public const string ActivatedFileName = "remote-values.activated.json";

    private static readonly PerRun<Store> Stores = new(() => new(Application.DataFolder));

    public static string ServerFilePath => Stores.Value.ServerPath;

    /// <summary>Reads the server's values and activates them, on a worker. A file that is not a JSON object fails it.</summary>
    public static Operation FetchAndActivate() => BackgroundWork.Run(Stores.Value.Fetch);

    /// <summary>The activated value as text: a text as it stands, anything else as its JSON; empty when there is none.</summary>
    public static string GetValue(string key) =>
        Stores.Value.Activated.TryGetValue(key, out var value) ? value : "";

    private sealed class Store(string folder)
    {
        private volatile Dictionary<string, string>? _activated;

        public string ServerPath { get; } = Path.Combine(folder, ServerFileName);
        private string ActivatedPath { get; } = Path.Combine(folder, ActivatedFileName);

        public Dictionary<string, string> Activated => _activated ??= ReadKept();

        public void Fetch()
        {
            var text = Files.Exists(ServerPath) ? Files.ReadText(ServerPath) : "{}";
            var values = Flatten(Json.ReadObject(text));
            Files.WriteText(ActivatedPath, JsonSerializer.Serialize(values));
            _activated = values;
        }

        private Dictionary<string, string> ReadKept() =>
            Files.ReadOrSetAside(
                ActivatedPath,
                text => JsonSerializer.Deserialize<Dictionary<string, string>>(text) ?? []
            ) ?? [];

        private static Dictionary<string, string> Flatten(JsonObject values) =>
            values.ToDictionary(
                pair => pair.Key,
                pair =>
                    pair.Value is JsonValue value && value.TryGetValue(out string? text)
                        ? text
                        : pair.Value?.ToJsonString() ?? ""
            );
    }
}
