namespace Brenvik.Vendors;

/// <summary>Stands in for the localisation package: looks terms up in the catalogue's translation tables.</summary>
public static class Translations
{
    public const string DefaultLanguage = "en";

    private static readonly PerRun<Dictionary<string, Dictionary<string, string>>> AllTerms = new(Gather);
    private static readonly PerRun<string> Chosen = new(() => Device.Language);

    /// <summary>An ISO 639-1 code; at first the device's. A term without a text in it is given in English.</summary>
    public static string Language
    {
        get => Chosen.Value;
        set => Chosen.Value = value;
    }

    public static IReadOnlyCollection<string> Terms => AllTerms.Value.Keys;

    /// <summary>The term's text, ready to be drawn from left to right; null when no table has it.</summary>
    public static string? Find(string? term)
    {
        if (term is null || !AllTerms.Value.TryGetValue(term, out var texts))
            return null;
        if (texts.GetValueOrDefault(Language) is not { Length: > 0 } text)
            return texts.GetValueOrDefault(DefaultLanguage);
        return RightToLeft.IsDirectionOf(Language) ? RightToLeft.Fix(text) : text;
    }

    private static Dictionary<string, Dictionary<string, string>> Gather()
    {
        var tables = Runtime
            .Current.Settings.Catalog.Addresses.Where(address =>
                address.StartsWith(TranslationTable.Folder, StringComparison.Ordinal)
            )
            .Select(Assets.Load<TranslationTable>)
            .OfType<TranslationTable>();
        var all = new Dictionary<string, Dictionary<string, string>>();
        foreach (var (term, texts) in tables.SelectMany(table => table.terms))
            all[term] = texts;
        return all;
    }
}
