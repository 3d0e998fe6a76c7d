using System.Globalization;

namespace Brenvik.Utils;

/// <summary>A local date and time as text that survives a change of the device's language.</summary>
public static class StoredDate
{
    private const string Iso8601 = "o";

    public static string Write(DateTime date) => date.ToString(Iso8601, CultureInfo.InvariantCulture);

    /// <summary>Reads ISO 8601, or else the current culture's form; null when the text is neither.</summary>
    public static DateTime? Read(string? text) =>
        DateTime.TryParseExact(text, Iso8601, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)
        || DateTime.TryParse(text, CultureInfo.CurrentCulture, out date)
            ? date
            : null;
}
