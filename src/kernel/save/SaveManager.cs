using System.Text.Json.Nodes;
using Brenvik.Services;

namespace Brenvik.Saves;

/// <summary>
/// Keeps all of the player's progress in one file. A service either registers a record, which is filled now and written
/// at every save, or registers itself as an <see cref="ISaveable"/> and reads its own entry back.
/// </summary>
[ServiceBind(typeof(SaveManager))]
public sealed class SaveManager : Service
{
    /// <summary>Game seconds in which a burst of changes gathers into one write.</summary>
    private const float SaveDelay = 0.5f;

    private readonly OrderedDictionary<string, object> _savedObjects = [];
    private readonly List<ISaveable> _saveables = [];
    private bool _isWritePending;
    private bool _hasWriteFailed;
    private bool _isDeleted;

    public static string SaveFilePath => Path.Combine(Application.DataFolder, "save.json");

    private SaveFile File => field ??= new(SaveFilePath);

    /// <summary>A record in the form in which the file stores it: compact JSON, URL-escaped.</summary>
    public static string SaveKeyToJson(object obj) => SaveEscaping.Escape(Json.Write(obj));

    /// <param name="data">A map with text keys, a list, a text, a switch or a number.</param>
    /// <param name="addQuoteEscapes">Escapes the result so that it can sit inside a JSON string.</param>
    public static string ConvertToJsonString(object data, bool addQuoteEscapes = false) =>
        addQuoteEscapes
            ? SaveText.Write(data).Replace(@"\", @"\\").Replace("\"", "\\\"")
            : SaveText.Write(data);

    /// <summary>Fills the record from the file and saves it from now on. A second record under one key throws.</summary>
    public void RegisterAndLoad(string uniqueKey, object saveVO)
    {
        Log.Info($"SaveManager: Register {uniqueKey}");
        _savedObjects.Add(uniqueKey, saveVO);
        if (LoadRecordText(uniqueKey, uniqueKey) is { } json)
            File.Fill(uniqueKey, saveVO, json);
        // While loading, and not in the first write, which comes at the start of a fight.
        Json.Prepare(saveVO);
    }

    /// <summary>The record that is registered under the key, if there is one.</summary>
    public object? FindRegistered(string uniqueKey) => _savedObjects.GetValueOrDefault(uniqueKey);

    public void Register(ISaveable saveable)
    {
        Log.Info($"SaveManager: Register {saveable.SaveId}");
        _saveables.Add(saveable);
    }

    /// <summary>The entry as it was when the file was first read, in whatever shape it has there.</summary>
    public JsonNode? LoadSave(string saveId) => File[saveId];

    /// <summary>
    /// The entry's owner found it of the wrong shape: the next write replaces it, and the file as it is now is kept aside with a warning.
    /// </summary>
    public void ReportDamage(string saveId, string reason) => File.ReportDamage(saveId, reason);

    /// <summary>Fills a record from a saveable's entry, member for member; false if the entry is absent or damaged.</summary>
    public bool LoadSaveInto(string saveId, object record) =>
        LoadSave(saveId) is { } entry && File.Fill(saveId, record, entry.ToJsonString());

    /// <summary>The JSON that the saveable stored with <see cref="SaveKeyToJson"/>; empty when there is none.</summary>
    public string LoadKeyAsJson(ISaveable saveable, string key) => LoadRecordText(saveable.SaveId, key) ?? "";

    /// <summary>Asks for a write. While one is pending even a forced request joins it; <see cref="Flush"/> does not.</summary>
    public void Save(bool forceSaveNow = false)
    {
        Log.Info($"SaveManager: Save forceSaveNow={forceSaveNow}");
        if (_isWritePending)
            return;

        _isWritePending = true;
        if (forceSaveNow)
            Flush();
        else
            CallAfter(SaveDelay, WriteIfOwed);
    }

    /// <summary>Writes before returning, and tells whether everything is on disk.</summary>
    public bool Flush()
    {
        CancelWrite();

        // Whoever deletes the save and quits means it to stay deleted, whatever the closing hooks ask for.
        if (_isDeleted && Application.IsQuitting)
            return false;

        Log.Info("SaveManager InvokedSave");
        try
        {
            File.Write(CollectEntries());
            _isDeleted = false;
            return true;
        }
        catch (Exception error)
        {
            Log.Exception(error);
            _hasWriteFailed = true;
            return false;
        }
    }

    /// <summary>Deletes the file and its set-aside copies. The records stay in memory, and a later save writes them again.</summary>
    public void DeleteSaveData()
    {
        Log.Info("SaveManager DeleteSaveData");
        CancelWrite();
        _isDeleted = true;
        Guard.Run(File.Delete);
    }

    protected override void OnCreate() => Runtime.Current.System<LastChanceToSave>().Reached += WriteIfOwed;

    protected override void OnDestroy()
    {
        if (Application.IsQuitting)
            return;

        Runtime.Current.System<LastChanceToSave>().Reached -= WriteIfOwed;
        WriteIfOwed();
    }

    private void WriteIfOwed()
    {
        if (_isWritePending || _hasWriteFailed)
            Flush();
    }

    private void CancelWrite()
    {
        _isWritePending = _hasWriteFailed = false;
        CancelCalls();
    }

    private Dictionary<string, object> CollectEntries()
    {
        var entries = new Dictionary<string, object>();
        foreach (var (key, record) in _savedObjects)
            entries[key] = new Dictionary<string, object> { [key] = SaveKeyToJson(record) };
        foreach (var saveable in _saveables.Where(saveable => !entries.ContainsKey(saveable.SaveId)))
            entries[saveable.SaveId] = saveable.Save();
        return entries;
    }

    private string? LoadRecordText(string saveId, string key)
    {
        if (File[saveId] is not JsonObject entry)
            Log.Info($"SaveManager : key not founded : {key}");
        else if (entry[key] is JsonValue value && value.TryGetValue(out string? escaped))
            return SaveEscaping.Unescape(escaped);
        else
            File.ReportDamage(saveId, $"it holds no text under {key}");
        return null;
    }
}
