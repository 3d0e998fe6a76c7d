namespace Torvenna.Engine;

/// <summary>
/// Small values by key that outlive the run. Changes reach the disk by themselves: soon after they are made, at a pause
/// and at the end. A value of another type than the one asked for counts as absent.
/// </summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    private static PreferenceStore Store => Runtime.Current.System<PreferenceStore>();

    public static bool Has(string key) => Store[key] is not null;

    public static int GetInt(string key, int fallback = 0) =>
        Store[key] is double number && number == (int)number ? (int)number : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        Store[key] is double number ? (float)number : fallback;

    public static string GetString(string key, string fallback = "") => Store[key] as string ?? fallback;

    public static void SetInt(string key, int value) => Store[key] = (double)value;

    public static void SetFloat(string key, float value) =>
        Store[key] = float.IsFinite(value)
            ? (double)value
            : throw new ArgumentOutOfRangeException(nameof(value));

    public static void SetString(string key, string value) => Store[key] = value;

    public static void Delete(string key) => Store[key] = null;

    /// <summary>Deletes every key and, at once, the file and its set-aside copies.</summary>
    public static void DeleteAll() => Store.Clear();

    /// <summary>Like <see cref="DeleteAll"/>, and nothing that the rest of this run sets is written.</summary>
    public static void Wipe()
    {
        Store.IsSealed = true;
        Store.Clear();
    }

    /// <summary>Writes any change before returning.</summary>
    public static void Flush() => Store.Flush();
}
