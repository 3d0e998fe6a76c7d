using Brenvik.Loading;

namespace Torvenna.Content;

/// <summary>What the player sees while the services load.</summary>
public static class LoadingScreen
{
    private const float BarWidth = 760;

    /// <param name="firstLevel">The index of the level that comes after it, for which it prepares.</param>
    public static SceneObject Build(int firstLevel)
    {
        var (label, bar) = Progress(out var fill);
        fill.Owner.Add(new LoaderProgressBar());
        var screen = Ui.Canvas(
            "Loading",
            order: 0,
            Ui.Picture(SunsetPoster.Sprite).Stretched(),
            Ui.Picture(Branding.Wordmark).Anchored(Anchor.Top, y: 190),
            label,
            bar
        );
        screen.Add(new WarmUp { FirstLevel = firstLevel });
        return screen;
    }

    /// <summary>
    /// The word and the bar along the bottom of the poster, the bar empty. Neither waits for a layout to find its size,
    /// since the window may show them before the first.
    /// </summary>
    public static (SceneObject Label, SceneObject Bar) Progress(out Image fill)
    {
        var bar = Ui.ProgressBar("Progress", Theme.Gold, out fill);
        fill.FillAmount = 0;
        return (
            Ui.Label("Loading…").Tinted(Theme.Soft).Sized(BarWidth, 60).Anchored(Anchor.Bottom, y: 244),
            bar.Sized(BarWidth, 48).Anchored(Anchor.Bottom, y: 176)
        );
    }
}
