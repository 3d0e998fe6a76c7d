using System.Globalization;

namespace BrenvikDL;

/// <summary>Reads back the first and last session times that the facade stores at each session start.</summary>
internal static class SessionTimes
{
    /// <summary>Milliseconds from the stored time to now; 0 when none is stored.</summary>
    public static double MillisecondsSince(string key) =>
        Stored(key) is { } then ? (Time.UtcNow - then).TotalMilliseconds : 0;

    /// <summary>The date of the player's first session, as "yyyy-MM-dd", or null.</summary>
    public static string? InstallDate =>
        Preferences.Has(Dravo.PF_KEY_FIRST_SESSION)
            ? Preferences.GetString(Dravo.PF_KEY_FIRST_SESSION).Split(' ')[0]
            : null;

    private static DateTime? Stored(string key) =>
        DateTime.TryParseExact(
            Preferences.GetString(key),
            Settings.EVENT_TIMESTAMP_FORMAT,
            CultureInfo.InvariantCulture,
            DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal,
            out var time
        )
            ? time
            : null;
}
