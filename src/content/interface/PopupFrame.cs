using Brenvik.UI;

namespace Torvenna.Content;

/// <summary>Builds popup templates: the canvas, the animator that runs while game time is held, and the usual bodies.</summary>
public static class PopupFrame
{
    /// <summary>The order of a popup's canvas. The overlay lies one below, and a closing popup one above.</summary>
    public const int Order = 1000;

    private const float OpenSeconds = 0.3f;
    private const float CloseSeconds = 0.14f;
    private const float SmallestScale = 0.8f;
    private const float Rise = 160;
    private const float HeaderHeight = 190;

    /// <summary>A card with the parts in a column. It has a close button if the back key may close it too.</summary>
    public static SceneObject Card(Popup popup, params ReadOnlySpan<Node?> parts) =>
        Around(popup, Ui.Card("Card", parts).With(popup.CloseByBackButton ? CloseButton(popup) : null));

    /// <summary>A popup with a body of the caller's own, which springs up about its pivot.</summary>
    public static SceneObject Around(Popup popup, SceneObject body) =>
        Animated(popup, body, Ease.OutBack, shown => body.Scaled(float.Lerp(SmallestScale, 1, shown)));

    /// <summary>Fills the screen, with a title and a close button above the body. Its parts are placed by their anchors.</summary>
    /// <param name="besideTitle">Stands left of the close button, as a balance does.</param>
    public static SceneObject FullScreen(
        Popup popup,
        string title,
        SceneObject? besideTitle,
        params ReadOnlySpan<Node?> parts
    )
    {
        var (body, pose) = Sheet(title, besideTitle, popup.Close, parts);
        return Animated(popup, body, Ease.OutCubic, pose);
    }

    /// <summary>The body of <see cref="FullScreen"/> and the pose of its rise into place, for a page that is no popup.</summary>
    public static (SceneObject Body, Action<float> Pose) Sheet(
        string title,
        SceneObject? besideTitle,
        Action close,
        params ReadOnlySpan<Node?> parts
    )
    {
        var header = Ui.Row(
                "Header",
                Ui.Title(title).Aligned(Anchor.Left).Growing(),
                besideTitle,
                Ui.IconButton(Icons.Close, Theme.Danger, close)
            )
            .Tall(HeaderHeight)
            .Docked(Anchor.Top, sideMargin: Theme.Margin);
        var sheet = Ui.Layer("Sheet", header, Ui.Box("Body", parts).Stretched(new(0, HeaderHeight, 0, 0)));
        var safeArea = Ui.Layer("Safe area", new ScreenSafeAreaContainer { _adsBannerAffect = false }, sheet);
        return (
            Ui.Backdrop().With(safeArea),
            shown => sheet.RectTransform.AnchoredPosition = new(0, (shown - 1) * Rise)
        );
    }

    /// <summary>A fixed piece of news with one button, which closes it.</summary>
    public static SceneObject Notice(SceneObject picture, string title, string text, string dismiss = "OK")
    {
        var popup = new Popup();
        return Card(
            popup,
            picture,
            Ui.Title(title),
            Ui.Body(text),
            Ui.Button(dismiss, Theme.Primary, popup.Close)
        );
    }

    /// <summary>A <see cref="MessagePopup"/>, which shows these texts until it is given its terms.</summary>
    public static SceneObject Message(
        SceneObject picture,
        string title,
        string text,
        string accept,
        ButtonStyle style
    )
    {
        var popup = new MessagePopup { TitleText = new(), DescriptionText = new() };
        return Card(
            popup,
            picture,
            Ui.Title(title).With(popup.TitleText),
            Ui.Body(text).With(popup.DescriptionText),
            Ui.Button(accept, style, out popup.acceptButton)
        );
    }

    /// <summary>A white icon on a glowing tile, to head a card.</summary>
    public static SceneObject Emblem(Sprite icon, Color color) =>
        Ui.Box(
                "Emblem",
                Ui.Picture(Panels.Glow).Sized(380).Tinted(color.WithAlpha(0.45f)),
                Ui.Picture(Panels.Bar).Sized(176).Tinted(color),
                Ui.Icon(icon, 108)
            )
            .Sized(190);

    private static SceneObject CloseButton(Popup popup) => Ui.CloseButton(out _).OnClick(popup.Close);

    private static SceneObject Animated(Popup popup, SceneObject body, Ease entrance, Action<float> pose) =>
        Animated(popup.GetType().Name, Order, body, entrance, pose, popup.DestroyPopup, out popup._anim)
            .With(popup);

    /// <summary>
    /// A canvas of that order whose animator brings the body in once <see cref="Popup.ShowParameter"/> is set, and takes
    /// it out when the parameter is cleared; <paramref name="closed"/> follows.
    /// </summary>
    public static SceneObject Animated(
        string name,
        int order,
        SceneObject body,
        Ease entrance,
        Action<float> pose,
        Action closed,
        out Animator animator
    )
    {
        var group = new CanvasGroup();
        var root = Ui.Canvas(name, order, group, body);

        var waiting = new AnimationClip(0).Pose(_ => group.Alpha = 0);
        var opening = new AnimationClip(OpenSeconds)
            .Pose(entrance, pose)
            .Pose(Ease.OutQuart, share => group.Alpha = share);
        var closing = new AnimationClip(CloseSeconds)
            .Pose(_ => (group.Interactable, root.Require<Canvas>().Order) = (false, order + 1))
            .Pose(Ease.InQuad, share => pose(1 - share / 2))
            .Pose(share => group.Alpha = MathF.Min(group.Alpha, 1 - share))
            .AtEnd(closed);
        animator = new Animator { Unscaled = true }
            .State("Waiting", waiting)
            .State("Opening", opening)
            .State("Closing", closing)
            .When(Popup.ShowParameter, true, "Waiting", "Opening")
            .When(Popup.ShowParameter, false, "Opening", "Closing");
        return root.With(animator);
    }
}
