using System.Buffers;
using System.Collections.Concurrent;
using System.Reflection;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brenvik.Vendors;

/// <summary>
/// Where a stand-in keeps what the real backend would have been sent: one JSON object a line, in the data
/// folder. A full file becomes the one older file, so together they never grow past twice the limit.
/// </summary>
public sealed class JsonLinesFile(string name, long maxBytes = 512 * 1024)
{
    private const string Folder = "StandIns";

    /// <summary>The files that have failed in this run, each warned of once.</summary>
    private static readonly PerRun<HashSet<string>> Failed = new(() => []);

    /// <summary>Set by <see cref="Wipe"/>: the player has asked to be forgotten, so nothing more is kept this run.</summary>
    private static readonly PerRun<bool> Wiped = new();

    private static readonly ConcurrentDictionary<Type, (string Name, PropertyInfo Property)[]> Properties =
        new();

    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Converters = { new JsonStringEnumConverter() },
    };

    /// <summary>Kept for the next line on the same thread: lines are added on the frame, and would each leave garbage.</summary>
    [ThreadStatic]
    private static ArrayBufferWriter<byte>? LineBuffer;

    [ThreadStatic]
    private static Utf8JsonWriter? LineWriter;

    private Place? _place;

    /// <summary>Worked out once for each data folder: a line is added on the frame, once a second or so for each backend.</summary>
    public string FilePath
    {
        get
        {
            var folder = Application.DataFolder;
            if (_place?.DataFolder != folder)
                _place = new(folder, Path.Combine(folder, Folder, $"{name}.jsonl"));
            return _place.Path;
        }
    }

    /// <summary>
    /// Adds the properties of <paramref name="entry"/> as a line, after the time; after a wipe, nothing. A failure is
    /// a warning.
    /// </summary>
    public void Append(object entry)
    {
        if (Wiped.Value)
            return;

        var line = Line(entry);
        var path = FilePath;
        try
        {
            Add(path, line);
            Failed.Value.Remove(path);
        }
        catch (Exception error) when (Files.IsFailure(error))
        {
            if (Failed.Value.Add(path))
                Log.Warning($"JsonLinesFile: could not add to {path}: {error.Message}");
        }
    }

    /// <summary>
    /// The entry as one line of JSON, its time first. Its properties are written one by one: the serializer would make a
    /// contract for each new kind of entry first, which takes milliseconds, in the middle of a level for the first
    /// events of a run.
    /// </summary>
    private static ReadOnlySpan<byte> Line(object entry)
    {
        var properties = Properties.GetOrAdd(entry.GetType(), NamedProperties);
        var buffer = LineBuffer ??= new(256);
        buffer.ResetWrittenCount();
        var writer = LineWriter ??= new(buffer);
        writer.Reset(buffer);
        writer.WriteStartObject();
        if (!Array.Exists(properties, property => property.Name == "time"))
            writer.WriteString("time", Time.UtcNow);
        foreach (var (named, property) in properties)
        {
            if (property.GetValue(entry) is not { } value)
                continue;
            writer.WritePropertyName(named);
            JsonSerializer.Serialize(writer, value, value.GetType(), Format);
        }
        writer.WriteEndObject();
        writer.Flush();
        buffer.Write("\n"u8);
        return buffer.WrittenSpan;
    }

    private static (string Name, PropertyInfo Property)[] NamedProperties(Type type) =>
        [
            .. type.GetProperties(BindingFlags.Public | BindingFlags.Instance)
                .Where(property => property.GetIndexParameters().Length == 0)
                .Select(property => (Format.PropertyNamingPolicy!.ConvertName(property.Name), property)),
        ];

    /// <summary>Adds a line with one opening of the file; it runs on the frame, once a second or so for each backend.</summary>
    private void Add(string path, ReadOnlySpan<byte> line)
    {
        var file = Files.OpenHandle(path);
        try
        {
            var size = RandomAccess.GetLength(file);
            if (size > 0 && size + line.Length > maxBytes)
            {
                file.Dispose();
                Files.Move(path, Path.ChangeExtension(path, ".older.jsonl"));
                file = Files.OpenHandle(path);
                size = 0;
            }
            // A crash or a full disk can leave half a line, which this one must not join.
            Span<byte> last = stackalloc byte[1];
            if (size > 0 && RandomAccess.Read(file, last, size - 1) == 1 && last[0] != '\n')
                RandomAccess.Write(file, "\n"u8, size++);
            RandomAccess.Write(file, line, size);
        }
        finally
        {
            file.Dispose();
        }
    }

    /// <summary>
    /// Deletes what every stand-in has kept, as a player's forget-me asks, and keeps nothing more for the rest of the
    /// run: what the backends still send comes from the player who asked to be forgotten.
    /// </summary>
    public static void Wipe()
    {
        Wiped.Value = true;
        Files.DeleteFolder(Path.Combine(Application.DataFolder, Folder));
    }

    /// <summary>The whole lines of the current file, oldest first; one that a crash has cut short is left out.</summary>
    public List<JsonElement> Read() =>
        Files.Exists(FilePath)
            ?
            [
                .. Files
                    .ReadText(FilePath)
                    .Split('\n', StringSplitOptions.RemoveEmptyEntries)
                    .Select(Parsed)
                    .OfType<JsonElement>(),
            ]
            : [];

    private sealed record Place(string DataFolder, string Path);

    private static JsonElement? Parsed(string line)
    {
        try
        {
            return JsonElement.Parse(line);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
