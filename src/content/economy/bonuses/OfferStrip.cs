namespace Torvenna.Content;

/// <summary>The shape that the shop's wide offers share: a glowing picture, two lines of text and an action.</summary>
public static class OfferStrip
{
    public const float Width = Display.Width - 2 * Theme.Margin;
    public const float Height = 210;
    public const float ActionWidth = 300;
    public const float ActionHeight = 124;

    /// <param name="action">Fills a place of <see cref="ActionWidth"/> by <see cref="ActionHeight"/>.</param>
    public static SceneObject Build(
        string title,
        Sprite picture,
        Color glow,
        SceneObject detail,
        params ReadOnlySpan<Node?> action
    ) =>
        Ui.Row(
                title,
                Ui.Box(
                        "Picture",
                        Ui.Picture(Panels.Glow).Sized(260).Tinted(glow.WithAlpha(0.4f)),
                        Ui.Icon(picture, 140)
                    )
                    .Sized(160),
                Ui.Box(
                        "Texts",
                        Ui.Heading(title).Aligned(Anchor.Left).Tall(64).Docked(Anchor.Top),
                        detail.Aligned(Anchor.TopLeft).Tall(88).Docked(Anchor.Bottom)
                    )
                    .Tall(154)
                    .Growing(),
                Ui.Box("Action", action).Sized(ActionWidth, ActionHeight)
            )
            .On(Panels.Tile)
            .Sized(Width, Height)
            .Padded(new(28, 0));
}
