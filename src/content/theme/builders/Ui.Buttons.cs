/*
 * Builds buttons in layers. The captioned and icon forms make their contents and pass them to the
 * Button overload that takes a SceneObject, which keeps them clear of the lip; that overload and
 * TextButton both rest on Pressable, which adds the touch area, the control, the click sound and
 * the disabled look. Default sizes are chained on last, so a later Sized replaces them. Clicks are
 * heard through the out Button or through an optional action.
 */
namespace Torvenna.Content;

// A button's own object takes the pointer and keeps its size; its child "Face" is what shows and sinks.
public static partial class Ui
{
    private const float ButtonWidth = 520;
    private const float ButtonHeight = 140;
    private const float IconButtonSide = 116;

    /// <summary>
    /// Disabled is white, so it adds no tint: DisabledLook does the greying and fading.
    /// </summary>
    private static readonly ControlLook Sinking = new()
    {
        Hovered = new(0.95f, 0.95f, 0.95f),
        Pressed = new(0.84f, 0.84f, 0.84f),
        Disabled = Color.White,
        PressedScale = 0.95f,
    };

    /// <summary>A button named after its caption, which shrinks with it.</summary>
    public static SceneObject Button(
        string text,
        ButtonStyle style,
        out Button button,
        out Label label,
        Sprite? icon = null
    )
    {
        // Tall stops the fitter from setting the height, which ButtonCaption sets instead. It also
        // puts MinSize at half the text size, so the button's own MinSize must be set after it.
        var caption = Text("Label", label = new(), text, Font.Bold, Theme.HeadingSize, Theme.Text).Tall(0);
        (label.Wraps, label.MinSize) = (false, Theme.CaptionSize * 0.6f);
        label.Outline = new(style.Shade, 0.045f);
        label.Shadow = new(style.Shade, 0.055f);
        var picture = icon is null ? null : Icon(icon);
        var arrangement = new ButtonCaption { Label = label, Icon = picture?.RectTransform };
        return Button(text, style, out button, Layer("Caption", arrangement, picture, caption));
    }

    public static SceneObject Button(
        string text,
        ButtonStyle style,
        out Button button,
        Sprite? icon = null
    ) => Button(text, style, out button, out _, icon);

    public static SceneObject Button(
        string text,
        ButtonStyle style,
        Action? clicked = null,
        Sprite? icon = null
    ) => Button(text, style, out _, icon).Calling(clicked);

    /// <summary>A button with contents of the caller's own, centred on its face.</summary>
    public static SceneObject Button(
        string name,
        ButtonStyle style,
        out Button button,
        SceneObject contents
    ) =>
        Pressable(
                name,
                style.Face,
                out button,
                Layer("Contents", contents).Stretched(new(0, 0, 0, ButtonStyle.LipHeight))
            )
            .Sized(ButtonWidth, ButtonHeight)
            .Greying(Theme.Disabled.Face);

    /// <summary>A square button named after its icon.</summary>
    public static SceneObject IconButton(Sprite icon, ButtonStyle style, out Button button, out Image image)
    {
        // Stretched leaves zero offsets, so the anchors alone bound the picture: the middle 60%,
        // or 69.6 of a width of 116.
        var picture = Icon(icon, 0, out image).Stretched();
        (picture.RectTransform.AnchorMin, picture.RectTransform.AnchorMax) = (new(0.2f), new(0.8f));
        return Button(icon.Name, style, out button, picture).Sized(IconButtonSide, IconButtonSide + 6);
    }

    public static SceneObject IconButton(Sprite icon, ButtonStyle style, out Button button) =>
        IconButton(icon, style, out button, out _);

    public static SceneObject IconButton(Sprite icon, ButtonStyle style, Action? clicked = null) =>
        IconButton(icon, style, out _).Calling(clicked);

    /// <summary>The red cross on the top-right corner of a card.</summary>
    public static SceneObject CloseButton(out Button button) =>
        IconButton(Icons.Close, Theme.Danger, out button).Sized(104, 110).Anchored(Anchor.TopRight, -20, -24);

    /// <summary>Bare words to press, as "No, thanks".</summary>
    public static SceneObject TextButton(string text, out Button button) =>
        Pressable(text, null, out button, Label(text).Tinted(Theme.Soft).Stretched()).Sized(ButtonWidth, 84);

    /// <summary>Any surface as a button: a list row, a shop tile. Its children are placed by their anchors.</summary>
    public static SceneObject Pressable(
        string name,
        Sprite? surface,
        out Button button,
        params ReadOnlySpan<Node?> parts
    )
    {
        var face = new Image
        {
            Sprite = surface,
            Color = surface is null ? Color.Clear : Color.White,
            TakesPointer = false,
        };
        button = new Button { Face = face, Look = Sinking };
        // DisabledLook requires a CanvasGroup on the face and greys the graphics beneath it, so
        // parts go inside Face to be greyed and to sink with it.
        return Box(
            name,
            TouchArea(),
            button,
            new ClickSound(),
            new DisabledLook(),
            Layer("Face", face, new CanvasGroup()).With(parts)
        );
    }

    /// <summary>
    /// Leaves TakesPointer at its default, unlike the face, so that the whole rectangle can be
    /// pressed even while the face is shrunk.
    /// </summary>
    private static Image TouchArea() => new() { Color = Color.Clear };

    private static SceneObject Calling(this SceneObject button, Action? clicked) =>
        clicked is null ? button : button.OnClick(clicked);

    /// <summary>
    /// Needs the DisabledLook that Pressable adds. With a sprite set, a disabled face shows that
    /// sprite in its own colours while the contents turn grey; without one, the face's own sprite
    /// is greyed.
    /// </summary>
    private static SceneObject Greying(this SceneObject button, Sprite face)
    {
        button.Require<DisabledLook>().Face = face;
        return button;
    }
}
