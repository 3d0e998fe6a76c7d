using Brenvik.Services;

namespace Torvenna.Content;

/// <summary>The scene-loading service with its overlay: the poster fades in, the next scene loads behind it, and it fades out.</summary>
public static class SceneFader
{
    public static SceneObject Build()
    {
        var bar = Ui.ProgressBar("Progress", Theme.Gold, out var fill);
        fill.FillAmount = 0;
        var overlay = Ui.Canvas(
                "Scene fade",
                order: 1000,
                Ui.Picture(SunsetPoster.Sprite).Stretched(),
                Ui.Label("Loading…").Tinted(Theme.Soft).Anchored(Anchor.Bottom, y: 250),
                bar.Sized(760, 48).Anchored(Anchor.Bottom, y: 176)
            )
            .With(new CanvasGroup { Alpha = 0 }.As(out var group));
        return Startup
            .Service(new SceneLoadingHandler { loaderCanvasGroup = group, processbar = fill })
            .With(overlay.Inactive());
    }
}
