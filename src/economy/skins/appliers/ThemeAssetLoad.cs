namespace Brenvik.Skins;

/// <summary>An applier's one pending load: a new one gives up the last, so only the latest request shows.</summary>
internal sealed class ThemeAssetLoad<T>
    where T : Asset
{
    private AssetLoad<T>? _load;

    public void Start(string address, Action<T> loaded)
    {
        Clear();
        var load = _load = Assets.LoadLater<T>(address);
        load.Completed += () =>
        {
            if (load.Result is { } asset)
                loaded(asset);
        };
    }

    /// <summary>A released load never calls back.</summary>
    public void Clear()
    {
        _load?.Release();
        _load = null;
    }
}
