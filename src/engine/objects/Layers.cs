namespace Torvenna.Engine;

/// <summary>Layer numbers by the names that the catalogue gives them.</summary>
public static class Layers
{
    public const int Default = 0;

    /// <summary>The layer's number, or -1 when no layer has that name.</summary>
    public static int Named(string name) =>
        Runtime.Current.Settings.Catalog.LayerNumbers.GetValueOrDefault(name, -1);
}
