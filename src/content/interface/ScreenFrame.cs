using Brenvik;
using Brenvik.UI;

namespace Torvenna.Content;

/// <summary>Builds screen templates, which slide in from the right and back out.</summary>
public static class ScreenFrame
{
    public const float HeaderHeight = 170;

    private const float SlideSeconds = 0.28f;

    public static Catalog AddScreen(this Catalog catalog, SCREEN id, Func<SceneObject> build) =>
        catalog.AddTemplate($"Screens/{id}", build);

    /// <param name="body">Opaque, since the screen before stays behind it until it has slid in.</param>
    public static SceneObject Around(Screen screen, SceneObject body)
    {
        var group = new CanvasGroup();
        var sled = Ui.Layer("Sled", group, body);
        screen._anim = new Animator { Unscaled = true }
            .State(Screen.ANIM_STATE_IDLE, new AnimationClip(0).Pose(_ => Place(0, isUsable: true)))
            .State(
                Screen.ANIM_STATE_SHOW,
                new AnimationClip(SlideSeconds)
                    .Pose(Ease.OutCubic, share => Place(1 - share, isUsable: false))
                    .AtEnd(screen.AnimationOpenedEnd)
            )
            .State(
                Screen.ANIM_STATE_HIDE,
                new AnimationClip(SlideSeconds)
                    .Pose(Ease.InCubic, share => Place(share, isUsable: false))
                    .AtEnd(screen.AnimationClosedEnd)
            )
            .After(Screen.ANIM_STATE_SHOW, Screen.ANIM_STATE_IDLE);
        return Ui.Canvas(screen.GetType().Name, order: 0, sled, screen._anim, screen);

        void Place(float away, bool isUsable) =>
            (sled.RectTransform.AnchoredPosition, group.Interactable) = (
                new(away * Display.Width, 0),
                isUsable
            );
    }

    /// <summary>A title along the top of the body, with a button to the screen before unless this is the first.</summary>
    public static SceneObject Header(SceneObject title, bool leadsBack) =>
        Ui.Box(
                "Header",
                title,
                leadsBack
                    ? Ui.IconButton(Icons.Left, Theme.Secondary)
                        .Named("Back")
                        .Anchored(Anchor.Left, Theme.Margin)
                        .With(new ButtonCloseCurrentScreen())
                    : null
            )
            .Tall(HeaderHeight)
            .Docked(Anchor.Top);
}
