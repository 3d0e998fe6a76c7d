/*
 * Looks a key up in the translation package and fills in any values, falling back to the key
 * behind an exclamation mark when that yields null or an empty text.
 */
using System.Globalization;
using Brenvik.Vendors;

namespace Brenvik.Services;

/// <summary>Translates through the localisation package.</summary>
[ServiceBind(typeof(ILocalisationManager))]
public sealed class LocalisationManagerImpl : Service, ILocalisationManager
{
    public string GetTranslation(string key, params object[]? valuesForInsert) =>
        Translate(key, valuesForInsert) is { Length: > 0 } text ? text : $"!{key}";

    private static string? Translate(string key, object[]? values)
    {
        try
        {
            var text = Translations.Find(key);
            // Without values the text is returned unformatted, braces included. With values, a
            // null text makes string.Format throw, and the catch turns that into the same
            // fallback.
            return values is { Length: > 0 }
                ? string.Format(CultureInfo.CurrentCulture, text!, values)
                : text;
        }
        catch (Exception error)
        {
            Log.Error($"LocalisationManagerImpl GetTranslation: {error}");
            return null;
        }
    }
}
