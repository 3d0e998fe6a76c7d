using Brenvik.Vendors;

namespace Torvenna.Content;

/// <summary>Registers every table of terms under records/Localisation, so that an area only adds its file.</summary>
public static class LocalisationContent
{
    public static void Register(Catalog catalog)
    {
        var tables = typeof(LocalisationContent)
            .Assembly.GetManifestResourceNames()
            .Select(name => name.Replace('\\', '/'))
            .Where(address => address.StartsWith(TranslationTable.Folder, StringComparison.Ordinal));
        foreach (var address in tables)
            catalog.AddRecord<TranslationTable>(address);
    }
}
