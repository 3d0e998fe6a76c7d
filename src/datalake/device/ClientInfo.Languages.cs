namespace BrenvikDL;

public static partial class ClientInfo
{
    /// <summary>
    /// The codes of the forty languages that the host names, by the system's ISO 639-1 code. The host names Chinese
    /// only with its script, and those entries have no code, so Chinese gives English as any other language does.
    /// </summary>
    private static readonly IReadOnlyDictionary<string, string> Languages = new Dictionary<string, string>
    {
        ["af"] = "af",
        ["ar"] = "ar",
        ["eu"] = "eu",
        ["be"] = "be",
        ["bg"] = "bg",
        ["ca"] = "ca",
        ["cs"] = "cs",
        ["da"] = "da",
        ["nl"] = "nl",
        ["en"] = "en",
        ["et"] = "et",
        ["fo"] = "fo",
        ["fi"] = "fi",
        ["fr"] = "fr",
        ["de"] = "de",
        ["el"] = "el",
        ["he"] = "he",
        ["hu"] = "hu",
        ["is"] = "is",
        ["id"] = "id",
        ["it"] = "it",
        ["ja"] = "ja",
        ["ko"] = "ko",
        ["lv"] = "lv",
        ["lt"] = "lt",
        ["nb"] = "nn",
        ["nn"] = "nn",
        ["no"] = "nn",
        ["pl"] = "pl",
        ["pt"] = "pt",
        ["ro"] = "ro",
        ["ru"] = "ru",
        ["sr"] = "sr",
        ["hr"] = "sr",
        ["bs"] = "sr",
        ["sk"] = "sk",
        ["sl"] = "sl",
        ["es"] = "es",
        ["sv"] = "sv",
        ["th"] = "th",
        ["tr"] = "tr",
        ["uk"] = "uk",
        ["vi"] = "vi",
    };

    /// <summary>The code that the SDK sends for the system's language; "en" for one that the host does not name.</summary>
    public static string LanguageOf(string systemLanguage) =>
        Languages.GetValueOrDefault(systemLanguage, "en");
}
