using System.Buffers;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Brenvik.Saves;

/// <summary>The save on disk: read once, written whole, and never overwritten unseen when it is damaged.</summary>
internal sealed class SaveFile(string path)
{
    /// <summary>Kept from one write to the next, which comes at the start of a fight: a write then makes no garbage of its own.</summary>
    private readonly ArrayBufferWriter<byte> _bytes = new(4096);
    private Utf8JsonWriter? _writer;
    private JsonObject? _loadedSave;
    private bool _carriesOver = true;
    private bool _isCopiedAside;

    private JsonObject? Content => _loadedSave ??= Read();

    public JsonNode? this[string saveId] => Content?[saveId];

    /// <summary>Overwrites a record from an entry's JSON. If that does not fit, the record stays as it is.</summary>
    public bool Fill(string saveId, object record, string json)
    {
        try
        {
            Json.Overwrite(json, record);
            return true;
        }
        catch (JsonException error)
        {
            ReportDamage(saveId, error.Message);
            return false;
        }
    }

    /// <summary>
    /// The next write will replace the entry, so the file as it is now is kept beside it. The first damage names the file and its copy;
    /// any more in the same file name only their entries.
    /// </summary>
    public void ReportDamage(string saveId, string reason)
    {
        if (_isCopiedAside)
        {
            Log.Warning($"SaveManager: the entry {saveId} is damaged too and starts afresh: {reason}");
            return;
        }

        _isCopiedAside = true;
        var copy = "";
        Guard.Run(() =>
            copy = Files.Exists(path) ? $", and the file is kept as {Files.CopyAside(path)}" : ""
        );
        Log.Warning(
            $"SaveManager: the entry {saveId} of {path} is damaged and starts afresh{copy}: {reason}"
        );
    }

    /// <summary>Writes the members, followed by the entries whose owners have not registered in this run.</summary>
    public void Write(Dictionary<string, object> members)
    {
        if (_carriesOver)
        {
            foreach (var (saveId, entry) in Content ?? [])
            {
                if (entry is not null)
                    members.TryAdd(saveId, entry);
            }
        }
        _bytes.ResetWrittenCount();
        if (_writer is null)
            _writer = new(_bytes, Json.Compact);
        else
            _writer.Reset();
        SaveText.Write(_writer, members);
        _writer.Flush();
        Files.WriteBytes(path, _bytes.WrittenSpan);
    }

    public void Delete()
    {
        _carriesOver = false;
        Files.DeleteWithCopies(path);
    }

    /// <summary>Every entry is an object, as both kinds of owner write it; one of another shape is dropped as damaged.</summary>
    private JsonObject? Read()
    {
        var content = Files.ReadOrSetAside(path, Json.ReadObject);
        foreach (var (saveId, entry) in content?.ToArray() ?? [])
        {
            if (entry is JsonObject)
                continue;
            content!.Remove(saveId);
            ReportDamage(
                saveId,
                $"it holds {entry?.GetValueKind().ToString().ToLowerInvariant() ?? "null"}, not an object"
            );
        }
        return content;
    }
}
