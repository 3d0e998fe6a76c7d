namespace Brenvik.Skins;

/// <summary>Puts the skin's picture on its object's image.</summary>
public sealed class ThemeImageBehaviour : ThemeBehaviour
{
    /// <summary>Write the override sprite rather than the sprite.</summary>
    public bool _override;

    public Image? _image;

    private readonly ThemeAssetLoad<Sprite> _loadHandle = new();

    public override SkinType ItemSkinType => SkinType.Image;

    public override void SetTheme(ThemeItem item)
    {
        // A load still on its way would replace the preloaded picture with an older skin's.
        Clear();
        if (item.PreloadAsset is not null)
        {
            Show((Sprite)item.PreloadAsset);
            return;
        }

        _loadHandle.Start(
            item.ResourcePath,
            sprite =>
            {
                Show(sprite);
                SetPreloaded(sprite);
            }
        );
    }

    public void Clear() => _loadHandle.Clear();

    protected override void OnCreate()
    {
        _image ??= Get<Image>();
        if (_image is null)
            Log.Error($"[ThemeImageBehaviour] There is no Image component attached to this {Owner.Name}");
    }

    protected override void OnDestroy() => Clear();

    private void Show(Sprite sprite)
    {
        if (_image is null)
            return;

        if (_override)
            _image.OverrideSprite = sprite;
        else
            _image.Sprite = sprite;
    }
}
