namespace Torvenna.Engine;

/// <summary>Finds the catalogue's assets by address, at once or on a later frame.</summary>
public static class Assets
{
    private static readonly PerRun<Dictionary<string, Asset>> Made = new(() => []);

    /// <summary>The asset at the address, the same one throughout the run; null when there is none of that type.</summary>
    public static T? Load<T>(string? address)
        where T : Asset
    {
        if (string.IsNullOrEmpty(address))
            return null;
        if (Made.Value.TryGetValue(address, out var known))
            return known as T;
        if (Runtime.Current.Settings.Catalog.Make(address) is not { } asset)
            return null;

        Made.Value[address] = asset;
        if (asset.Name is "")
            asset.Name = Catalog.NameOf(address);
        if (asset is DataRecord)
            Json.Finish(asset);
        return asset as T;
    }

    /// <summary>Lets the run's asset at the address go, a template's prototype with it; the next load makes it again.</summary>
    public static void Release(string? address)
    {
        if (address is not null && Made.Value.Remove(address, out var asset))
            (asset as Template)?.ForgetPrototype();
    }

    /// <summary>Loads on the next frame, whatever the time scale; fails when the address has no such asset.</summary>
    public static AssetLoad<T> LoadLater<T>(string? address)
        where T : Asset => new(address, () => Load<T>(address));

    /// <summary>Copies the template at the address on the next frame; fails if the parent has died by then.</summary>
    public static AssetLoad<SceneObject> InstantiateLater(string? address, Transform? parent = null) =>
        new(
            address,
            () => parent is { IsDestroyed: true } ? null : Load<Template>(address)?.Instantiate(parent)
        );
}
