using Brenvik.Loading;

namespace Torvenna.Content;

/// <summary>What the player sees while the services load.</summary>
public static class LoadingScreen
{
    public static SceneObject Build()
    {
        var bar = Ui.ProgressBar("Progress", Theme.Gold, out var fill);
        fill.FillAmount = 0;
        fill.Owner.Add(new LoaderProgressBar());
        var screen = Ui.Canvas(
            "Loading",
            order: 0,
            Ui.Picture(SunsetPoster.Sprite).Stretched(),
            Ui.Picture(Branding.Wordmark).Anchored(Anchor.Top, y: 190),
            Ui.Label("Loading…").Tinted(Theme.Soft).Anchored(Anchor.Bottom, y: 250),
            bar.Sized(760, 48).Anchored(Anchor.Bottom, y: 176)
        );
        screen.Add(new WarmUp());
        return screen;
    }
}
