/*
 * Loads the preference file into a dictionary at construction, and from then on serves reads from
 * memory alone. A change through the indexer marks the store as changed and sets a due time, which
 * Step checks against the clock before it calls Flush. Flush and Clear both touch the disk through
 * Attempt, which settles the pending state and logs a file failure instead of throwing it.
 */
using System.Text.Json;

namespace Torvenna.Engine;

/// <summary>Holds a run's preferences, each a text or a number, and keeps their file up to date.</summary>
internal sealed class PreferenceStore : FrameSystem
{
    /// <summary>A burst of changes costs one write.</summary>
    private const double WriteDelay = 0.25;

    private readonly string _path = Path.Combine(Application.DataFolder, Preferences.FileName);
    private readonly Dictionary<string, object> _values;
    private bool _hasChanges;
    /// <summary>
    /// Null while no write is due.
    /// </summary>
    private double? _writeAt;

    public PreferenceStore() => _values = Files.ReadOrSetAside(_path, Parse) ?? [];

    /// <summary>Keeps every further change off the disk.</summary>
    public bool IsSealed { get; set; }

    protected internal override FramePhase Phase => FramePhase.Output;

    public object? this[string key]
    {
        get => _values.GetValueOrDefault(key);
        set
        {
            // Numbers are boxed doubles, so Equals compares their values; setting an equal value,
            // or removing an absent key, causes no write.
            if (Equals(value, this[key]))
                return;

            if (value is null)
                _values.Remove(key);
            else
                _values[key] = value;
            _hasChanges = true;
            // Keeps the first due time: changes at 10.0 and 10.2 are both written from 10.25 on,
            // so steady changes cannot postpone the write.
            _writeAt ??= Time.Real + WriteDelay;
        }
    }

    public void Clear()
    {
        _values.Clear();
        // Success also drops the pending changes, so no later flush brings the file back for them.
        Attempt(() => Files.DeleteWithCopies(_path));
    }

    public void Flush()
    {
        if (_hasChanges && !IsSealed)
            Attempt(() => Files.WriteText(_path, JsonSerializer.Serialize(_values)));
    }

    protected internal override void Step()
    {
        // A comparison with null is false, so nothing happens while no write is due.
        if (Time.Real >= _writeAt)
            Flush();
    }

    protected internal override void Suspend() => Flush();

    protected internal override void ShutDown() => Flush();

    /// <summary>
    /// One null, boolean, nested or non-finite value rejects the whole text, and the store then
    /// starts empty.
    /// </summary>
    private static Dictionary<string, object> Parse(string text) =>
        Json.ReadObject(text)
            .ToDictionary(
                entry => entry.Key,
                object (entry) =>
                    entry.Value?.GetValueKind() switch
                    {
                        JsonValueKind.String => (string)entry.Value!,
                        JsonValueKind.Number when double.IsFinite((double)entry.Value) => (double)entry.Value,
                        _ => throw new JsonException($"\"{entry.Key}\" is neither a text nor a number."),
                    }
            );

    /// <summary>After a failure the changes stay pending, and the next change, pause or end tries again.</summary>
    private void Attempt(Action updateFile)
    {
        // Cleared before the try, so a failing disk is not tried again on every step.
        _writeAt = null;
        try
        {
            updateFile();
            _hasChanges = false;
        }
        catch (Exception error) when (Files.IsFailure(error))
        {
            Log.Error($"Preferences: {error.Message}");
        }
    }
}
