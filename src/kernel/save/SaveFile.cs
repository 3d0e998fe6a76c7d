using System.Text.Json;
using System.Text.Json.Nodes;

namespace Brenvik.Saves;

/// <summary>The save on disk: read once, written whole, and never overwritten unseen when it is damaged.</summary>
internal sealed class SaveFile(string path)
{
    private JsonObject? _loadedSave;
    private bool _carriesOver = true;
    private bool _isCopiedAside;

    private JsonObject? Content => _loadedSave ??= Files.ReadOrSetAside(path, Json.ReadObject);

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

    /// <summary>The next write will replace the entry, so the file as it is now is kept beside it.</summary>
    public void ReportDamage(string saveId, string reason)
    {
        Log.Warning($"SaveManager: the entry {saveId} is damaged and starts afresh: {reason}");
        if (!_isCopiedAside && Files.Exists(path))
            Guard.Run(() => Files.CopyAside(path));
        _isCopiedAside = true;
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
        Files.WriteText(path, SaveText.Write(members));
    }

    public void Delete()
    {
        _carriesOver = false;
        Files.DeleteWithCopies(path);
    }
}
