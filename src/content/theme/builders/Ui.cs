namespace Torvenna.Content;

/// <summary>
/// Builds the product's UI in its theme. Texts, rows, columns, cards and pills size themselves to what they hold;
/// <see cref="UiAuthoring"/> fixes sizes and places.
/// </summary>
public static partial class Ui
{
    private const float PillHeight = 96;

    /// <summary>An overlay canvas of 1080 x 1920.</summary>
    public static SceneObject Canvas(string name, int order, params ReadOnlySpan<Node?> parts) =>
        Box(name, new Canvas { Order = order }).Sized(Display.Width, Display.Height).With(parts);

    /// <summary>An empty rectangle, 100 by 100 at its parent's centre.</summary>
    public static SceneObject Box(string name, params ReadOnlySpan<Node?> parts) =>
        new(name, [new RectTransform(), .. parts]);

    /// <summary>An empty rectangle that fills its parent.</summary>
    public static SceneObject Layer(string name, params ReadOnlySpan<Node?> parts) =>
        Box(name, parts).Stretched();

    /// <summary>One of the <see cref="Panels"/>, which stops the pointer. Its children are placed by their anchors.</summary>
    public static SceneObject Panel(string name, Sprite surface, params ReadOnlySpan<Node?> parts) =>
        Box(name).On(surface).With(parts);

    /// <summary>The opaque background of a full screen.</summary>
    public static SceneObject Backdrop() => Panel("Backdrop", Panels.Backdrop).Stretched();

    /// <summary>Darkens all behind it and stops the pointer.</summary>
    public static SceneObject Dimmer() => Layer("Dimmer", new Image { Color = Theme.Dim });

    /// <summary>The body of a popup: a column on a solid panel.</summary>
    public static SceneObject Card(string name, params ReadOnlySpan<Node?> parts) =>
        Column(name, parts).On(Panels.Card).Wide(Theme.CardWidth).Padded(Theme.CardPadding).Spaced(32);

    /// <summary>A row on round-ended glass, as a counter over the game.</summary>
    public static SceneObject Pill(string name, params ReadOnlySpan<Node?> parts) =>
        Row(name, parts).On(Panels.Pill).Tall(PillHeight).Padded(new(32, 0)).Spaced(16);

    public static SceneObject Row(string name, params ReadOnlySpan<Node?> parts) =>
        Box(name, new RowLayout { Spacing = Theme.Gap }, Snug()).With(parts);

    public static SceneObject Column(string name, params ReadOnlySpan<Node?> parts) =>
        Box(name, new ColumnLayout { Spacing = Theme.Gap }, Snug()).With(parts);

    public static SceneObject Grid(
        string name,
        int columns,
        Vector2 cell,
        params ReadOnlySpan<Node?> parts
    ) =>
        Box(
                name,
                new GridLayout
                {
                    Columns = columns,
                    CellSize = cell,
                    Spacing = new(Theme.Gap),
                    Align = Anchor.Top,
                },
                Snug()
            )
            .With(parts);

    /// <summary>A line of a settings list: a name at the left, and controls at the right.</summary>
    public static SceneObject Setting(string name, Sprite? icon, params ReadOnlySpan<Node?> controls) =>
        Row(name, icon is null ? null : Icon(icon, 60), Label(name).Aligned(Anchor.Left).Growing())
            .On(Panels.Tile)
            .Sized(Theme.ContentWidth, 124)
            .Padded(new(32, 0))
            .With(controls);

    /// <summary>Takes up what is left of a row or a column.</summary>
    public static SceneObject Spacer() => Box("Spacer").Sized(0).Growing();

    public static SceneObject Divider() =>
        Box("Divider", new Image { Color = Color.White.WithAlpha(0.12f), TakesPointer = false })
            .Sized(Theme.ContentWidth, 3);

    /// <summary>A sprite at its own size, which lets the pointer through.</summary>
    public static SceneObject Picture(Sprite sprite, out Image image) =>
        Box(sprite.Name, image = new Image { Sprite = sprite, TakesPointer = false })
            .Sized(sprite.Size.X, sprite.Size.Y);

    public static SceneObject Picture(Sprite sprite) => Picture(sprite, out _);

    public static SceneObject Icon(Sprite? sprite, float size, out Image image) =>
        Box(
                "Icon",
                image = new Image
                {
                    Sprite = sprite,
                    KeepsAspect = true,
                    TakesPointer = false,
                }
            )
            .Sized(size);

    public static SceneObject Icon(Sprite sprite, float size = 72) => Icon(sprite, size, out _);

    /// <summary>A prize in front of turning rays.</summary>
    public static SceneObject Showcase(Sprite? prize, float size, out Image image) =>
        Box(
                "Showcase",
                Picture(Panels.Rays)
                    .Sized(size * 2.1f)
                    .Tinted(Theme.Gold.WithAlpha(0.6f))
                    .With(new Spin { DegreesPerSecond = 14 }),
                Icon(prize, size, out image)
            )
            .Sized(size * 1.25f);

    public static SceneObject Showcase(Sprite prize, float size = 260) => Showcase(prize, size, out _);

    public static SceneObject Spinner(float size = 120) =>
        Icon(Icons.Spinner, size).Named("Spinner").With(new Spin { DegreesPerSecond = 300 });

    private static Fitter Snug() => new() { FitsWidth = true, FitsHeight = true };
}
