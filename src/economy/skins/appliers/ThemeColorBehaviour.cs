namespace Brenvik.Skins;

/// <summary>Colours whatever its object has of a graphic, a text, a world text and a camera.</summary>
public sealed class ThemeColorBehaviour : ThemeBehaviour
{
    private Graphic? _graphic;
    private Label? _textComponent;
    private WorldText? _textMesh;
    private RichLabel? _richText;
    private Camera? _camera;

    public override SkinType ItemSkinType => SkinType.Color;

    public override void SetTheme(ThemeItem item)
    {
        // A text is a graphic too, and then takes the colour twice.
        _graphic?.Color = item.color;
        _textComponent?.Color = item.color;
        _textMesh?.Color = item.color;
        _richText?.Color = item.color;
        _camera?.Background = item.color;
    }

    protected override void OnCreate()
    {
        _graphic = Get<Graphic>();
        _textComponent = Get<Label>();
        _textMesh = Get<WorldText>();
        _richText = Get<RichLabel>();
        _camera = Get<Camera>();
    }
}
