using Brenvik.Services;

namespace Torvenna.Content;

/// <summary>The scene-loading service with its overlay: the poster fades in, the next scene loads behind it, and it fades out.</summary>
public static class SceneFader
{
    public static SceneObject Build()
    {
        var (label, bar) = LoadingScreen.Progress(out var fill);
        var overlay = Ui.Canvas(
                "Scene fade",
                order: 1000,
                Ui.Picture(SunsetPoster.Sprite).Stretched(),
                label,
                bar
            )
            .With(new CanvasGroup { Alpha = 0 }.As(out var group));
        return Startup
            .Service(new SceneLoadingHandler { loaderCanvasGroup = group, processbar = fill })
            .With(overlay.Inactive());
    }
}
