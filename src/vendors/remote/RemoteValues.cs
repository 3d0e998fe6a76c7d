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

    /// <summary>
    /// Reads the server's values and activates them, on a worker. A server file that is not a JSON object leaves the values of the last
    /// fetch in place, and values that cannot be kept serve this run only; either is one warning that names the file.
    /// </summary>
    public static Operation FetchAndActivate()
    {
        var store = Stores.Value;
        var fetch = BackgroundWork.Run(store.Fetch);
        fetch.Completed += store.ReportTrouble;
        return fetch;
    }

    /// <summary>The activated value as text: a text as it stands, anything else as its JSON; empty when there is none.</summary>
    public static string GetValue(string key) =>
        Stores.Value.Activated.TryGetValue(key, out var value) ? value : "";

    private sealed class Store(string folder)
    {
        private volatile Dictionary<string, string>? _activated;
        private volatile string? _trouble;

        public string ServerPath { get; } = Path.Combine(folder, ServerFileName);
        private string ActivatedPath { get; } = Path.Combine(folder, ActivatedFileName);

        public Dictionary<string, string> Activated => _activated ??= ReadKept();

        /// <summary>Runs on a worker, which has no log: what went wrong is told once the fetch is back on the frame loop.</summary>
        public void Fetch()
        {
            Dictionary<string, string> values;
            try
            {
                values = Flatten(
                    Json.ReadObject(Files.Exists(ServerPath) ? Files.ReadText(ServerPath) : "{}")
                );
            }
            catch (Exception error) when (error is JsonException || Files.IsFailure(error))
            {
                _trouble =
                    $"RemoteValues: {ServerPath} cannot be read, so the values fetched before stay: {error.Message}";
                return;
            }

            _activated = values;
            try
            {
                Files.WriteText(ActivatedPath, JsonSerializer.Serialize(values));
            }
            catch (Exception error) when (Files.IsFailure(error))
            {
                _trouble =
                    $"RemoteValues: the fetched values serve this run only, as {ActivatedPath} cannot be written: {error.Message}";
            }
        }

        public void ReportTrouble()
        {
            if (Interlocked.Exchange(ref _trouble, null) is { } trouble)
                Log.Warning(trouble);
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
