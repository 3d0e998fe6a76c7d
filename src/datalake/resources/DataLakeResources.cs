namespace BrenvikDL;

/// <summary>The texts that the SDK ships with: its configuration and the currency list.</summary>
public static class DataLakeResources
{
    public const string Configuration = "dravo_configuration";
    public const string Currencies = "iso_4217";

    /// <summary>Registers both under their own names.</summary>
    public static Catalog Register(Catalog catalog) =>
        catalog.Add(Configuration, () => Embedded(Configuration)).Add(Currencies, () => Embedded(Currencies));

    private static TextAsset Embedded(string name)
    {
        using var stream = typeof(DataLakeResources).Assembly.GetManifestResourceStream(name)!;
        using var reader = new StreamReader(stream);
        return new(name, reader.ReadToEnd());
    }
}
