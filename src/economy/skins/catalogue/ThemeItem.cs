namespace Brenvik.Skins;

/// <summary>What one skin gives one element: a colour, or the address of an asset.</summary>
public sealed class ThemeItem
{
    /// <summary>Load the asset while the skins manager loads.</summary>
    public bool preload;

    public Color color = Color.White;

    [Address]
    public string ResourcePath = "";

    /// <summary>The loaded asset, shared by every applier of the item.</summary>
    [NotSaved]
    public object? PreloadAsset;

    public Color GetColor => color;
    public string GetResourcesPath => ResourcePath;
}
