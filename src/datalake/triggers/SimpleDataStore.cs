namespace BrenvikDL;

/// <summary>A small map kept as one line per entry in a file of the temporary cache, written whole at every change.</summary>
public abstract class SimpleDataStore<K, V>
    where K : notnull
{
    private static readonly Lock LOCK = new();

    private readonly string location;
    private readonly string storename;
    private readonly char paramSeparator;
    private readonly Dictionary<K, V> data = [];

    /// <summary>A damaged file is discarded with a warning, and the store starts empty.</summary>
    protected SimpleDataStore(string folder, string storename, char paramSeparator)
    {
        location = Path.Combine(Application.CacheFolder, "dravo", folder);
        (this.storename, this.paramSeparator) = (storename, paramSeparator);
        lock (LOCK)
        {
            try
            {
                Files.CreateFolder(location);
                if (Files.Exists(FilePath))
                    Load(Files.ReadText(FilePath));
            }
            catch (Exception error)
                when (Files.IsFailure(error) || error is FormatException or OverflowException)
            {
                Logger.LogWarning($"Discarding the damaged store {storename}: {error.Message}");
                data.Clear();
            }
        }
    }

    private string FilePath => Path.Combine(location, storename);

    /// <summary>Stores the value and saves at once.</summary>
    public void Put(K key, V value)
    {
        lock (LOCK)
        {
            data[key] = value;
            Save();
        }
    }

    public V GetOrDefault(K key, V fallback)
    {
        lock (LOCK)
            return data.TryGetValue(key, out var value) ? value : fallback;
    }

    public void Save()
    {
        lock (LOCK)
        {
            var lines = data.Select(entry => createLine(entry.Key, entry.Value) + "\n");
            FileWork.Attempt($"Store {storename}", () => Files.WriteText(FilePath, string.Concat(lines)));
        }
    }

    public void Clear()
    {
        lock (LOCK)
        {
            data.Clear();
            Save();
        }
    }

    /// <exception cref="FormatException">The text is not a key or a value.</exception>
    protected abstract K parseKey(string text);

    /// <inheritdoc cref="parseKey"/>
    protected abstract V parseValue(string text);

    protected virtual string createLine(K key, V value) => $"{key}{paramSeparator}{value}";

    private void Load(string text)
    {
        foreach (var line in text.Split('\n', StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = line.Split(paramSeparator);
            if (parts.Length != 2)
                throw new FormatException($"'{line}' is not one key and one value");
            data[parseKey(parts[0])] = parseValue(parts[1]);
        }
    }
}
