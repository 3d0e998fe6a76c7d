namespace Brenvik.Vendors;

/// <summary>Texts by term and then by language code. Each area registers its own under <see cref="Folder"/>.</summary>
public sealed class TranslationTable : DataRecord
{
    public const string Folder = "Localisation/";

    public required Dictionary<string, Dictionary<string, string>> terms;
}
