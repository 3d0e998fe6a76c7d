using System.Globalization;

namespace BrenvikDL;

/// <summary>
/// The last good answer of each decision point and flavour, with the time it came, kept on the device. A file is
/// named after its key, escaped where the key holds anything but letters, digits and "@-_.~".
/// </summary>
public sealed class EngageCache
{
    public const string TIMES = "times";

    private const string Owner = "Engage cache";

    private static readonly Lock LOCK = new();

    private readonly Settings settings;
    private readonly string location = Path.Combine(Application.CacheFolder, "dravo", "engagements");
    private readonly Dictionary<string, string> cache = [];
    private readonly Dictionary<string, DateTime> times = [];

    public EngageCache(Settings settings)
    {
        this.settings = settings;
        lock (LOCK)
        {
            FileWork.Attempt(Owner, () => Files.CreateFolder(location));
            foreach (var path in Files.List(location))
            {
                if (KeyOf(Path.GetFileName(path)) is { } key)
                    FileWork.Attempt(Owner, () => cache[key] = Files.ReadText(path));
            }
            var index = Path.Combine(location, TIMES);
            if (Files.Exists(index))
                FileWork.Attempt(Owner, () => ReadTimes(Files.ReadText(index)));
        }
    }

    public void Put(string decisionPoint, string flavour, string text)
    {
        if (string.IsNullOrEmpty(decisionPoint))
        {
            Logger.LogWarning($"Failed inserting {text} into cache due to null or empty decision point");
            return;
        }
        lock (LOCK)
        {
            var key = $"{decisionPoint}@{flavour}";
            (cache[key], times[key]) = (text, Time.UtcNow);
        }
    }

    /// <summary>The answer while it is younger than the expiry; an expired one is forgotten, also on disk.</summary>
    public string? Get(string decisionPoint, string flavour)
    {
        if (string.IsNullOrEmpty(decisionPoint))
        {
            Logger.LogWarning("Failed retrieving from cache due to null or empty decision point");
            return null;
        }
        if (settings.EngageCacheExpirySeconds == 0)
            return null;

        lock (LOCK)
        {
            var key = $"{decisionPoint}@{flavour}";
            if (!cache.TryGetValue(key, out var text))
                return null;
            if (!times.TryGetValue(key, out var stored))
                times[key] = stored = Time.UtcNow;
            if ((Time.UtcNow - stored).TotalSeconds < settings.EngageCacheExpirySeconds)
                return text;

            cache.Remove(key);
            times.Remove(key);
            FileWork.Attempt(Owner, () => Files.Delete(Path.Combine(location, FileNameOf(key))));
            return null;
        }
    }

    /// <summary>Writes every answer and the index of times, and deletes the files of answers no longer held.</summary>
    public void Save()
    {
        lock (LOCK)
        {
            foreach (var (key, text) in cache)
                FileWork.Attempt(Owner, () => Files.WriteText(Path.Combine(location, FileNameOf(key)), text));
            foreach (var path in Files.List(location))
            {
                if (KeyOf(Path.GetFileName(path)) is { } key && !cache.ContainsKey(key))
                    FileWork.Attempt(Owner, () => Files.Delete(path));
            }
            var lines = cache.Keys.Select(key =>
                $"{FileNameOf(key)} {times.GetValueOrDefault(key, Time.UtcNow).Ticks}\n"
            );
            FileWork.Attempt(
                Owner,
                () => Files.WriteText(Path.Combine(location, TIMES), string.Concat(lines))
            );
        }
    }

    public void Clear()
    {
        lock (LOCK)
        {
            cache.Clear();
            times.Clear();
            Save();
        }
    }

    /// <summary>A key as a plain file name that no decision point can turn into a path.</summary>
    private static string FileNameOf(string key) => Uri.EscapeDataString(key).Replace("%40", "@");

    /// <summary>The key of an answer's file; null for the index and any file that this cache did not name.</summary>
    private static string? KeyOf(string fileName)
    {
        var key = Uri.UnescapeDataString(fileName);
        return key.Contains('@') && FileNameOf(key) == fileName ? key : null;
    }

    private void ReadTimes(string index)
    {
        foreach (var line in index.Split('\n'))
        {
            if (
                line.Split(' ') is [var name, var ticks]
                && KeyOf(name) is { } key
                && long.TryParse(ticks, CultureInfo.InvariantCulture, out var count)
                && count >= DateTime.MinValue.Ticks
                && count <= DateTime.MaxValue.Ticks
            )
                times[key] = new DateTime(count, DateTimeKind.Utc);
        }
    }
}
