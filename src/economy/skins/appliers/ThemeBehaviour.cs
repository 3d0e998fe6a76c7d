namespace Brenvik.Skins;

/// <summary>Dresses its object with the active skin's item for one element, whenever its group's skin changes.</summary>
public abstract class ThemeBehaviour : Component, IThemeBehaviour
{
    public string id = "";
    public int _groupID;

    /// <summary>After loading an asset itself, keep it on the item for the appliers that come after.</summary>
    public bool _cachePreloadedAssets;

    /// <summary>Pinned to a named skin: activations leave it alone.</summary>
    public bool _overridedSkin;

    public abstract SkinType ItemSkinType { get; }

    public virtual void NotifyThemeChanged() => SetTheme();

    public abstract void SetTheme(ThemeItem item);

    public void SetTheme()
    {
        // Before the catalogue has loaded there is nothing to look up; the first activation dresses it.
        if (!SkinsManager.IsCanChangeTheme || _overridedSkin || !SkinsManager.IsCatalogueLoaded)
            return;

        if (ActiveItem() is { } item)
            SetTheme(item);
    }

    /// <summary>Keeps a loaded asset on the active skin's item. A pinned applier's asset is another skin's, so it keeps none.</summary>
    public void SetPreloaded(object asset)
    {
        if (_cachePreloadedAssets && !_overridedSkin && ActiveItem() is { } item)
            item.PreloadAsset = asset;
    }

    /// <summary>Shows a named skin from now on, as a shop's preview does.</summary>
    public void OvverideSkin(string newSkinID)
    {
        if (SkinsManager.GetSkinItem(id, _groupID, newSkinID) is not { } item)
        {
            Log.Warning($"ThemeBehaviour theme item={id} or theme={newSkinID}not founded");
            return;
        }

        SetTheme(item);
        _overridedSkin = true;
    }

    protected override void OnEnable()
    {
        SkinsManager.Register(this);
        SetTheme();
    }

    protected override void OnDisable() => SkinsManager.UnRegister(this);

    private ThemeItem? ActiveItem()
    {
        if (!SkinsManager.GetSkinItem(id, _groupID, out var item, out var itemId))
        {
            Log.Error($"[ThemeBehaviour] Could not find theme id \"{id}\", object: {Owner.Name}");
            return null;
        }

        if (itemId!.skinType != ItemSkinType)
        {
            Log.Error(
                $"[ThemeBehaviour] The theme id \"{id}\" is set to type \"{itemId.skinType}\" but we were expecting it to be \"{ItemSkinType}\""
            );
            return null;
        }
        return item;
    }
}
