namespace Brenvik.Skins;

/// <summary>Sets the skin's font on its object's texts: the plain or world text, and the rich text, each on its own load.</summary>
public sealed class ThemeFontBehavior : ThemeBehaviour
{
    private readonly ThemeAssetLoad<Font> _loadHandle = new();
    private readonly ThemeAssetLoad<Font> _loadRichTextHandle = new();
    private Label? _textComponent;
    private WorldText? _textMesh;
    private RichLabel? _richText;

    public override SkinType ItemSkinType => SkinType.Font;

    public override void SetTheme(ThemeItem item)
    {
        if (_textComponent is not null || _textMesh is not null)
        {
            _loadHandle.Clear();
            if (item.PreloadAsset is Font font)
                SetPlain(font);
            else
                _loadHandle.Start(item.ResourcePath, Loaded(SetPlain));
        }

        if (_richText is not null)
        {
            // Its own load: the plain text's, started just before, must not be given up for it.
            _loadRichTextHandle.Clear();
            if (item.PreloadAsset is Font font)
                _richText.Font = font;
            else
                _loadRichTextHandle.Start(item.ResourcePath, Loaded(loaded => _richText.Font = loaded));
        }
    }

    public void Clear()
    {
        _loadHandle.Clear();
        _loadRichTextHandle.Clear();
    }

    protected override void OnCreate()
    {
        _textComponent = Get<Label>();
        _textMesh = Get<WorldText>();
        _richText = Get<RichLabel>();
    }

    protected override void OnDestroy() => Clear();

    private Action<Font> Loaded(Action<Font> show) =>
        font =>
        {
            show(font);
            SetPreloaded(font);
        };

    private void SetPlain(Font font)
    {
        _textComponent?.Font = font;
        _textMesh?.Font = font;
    }
}
