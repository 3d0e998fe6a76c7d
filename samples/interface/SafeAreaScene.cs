/*
 * Demonstrates a safe-area container on a scaled model of the screen, with a notch and a home bar
 * that can be switched on and off. Build creates the parts and the switches; Fit then reads both
 * switches, shows or hides the two shapes, writes Display.SafeArea and re-enables the container so
 * that it takes up the new value. Display.SafeArea is static state, and merely building the scene
 * already overwrites it.
 */
using Brenvik.UI;
using Torvenna.Content;

namespace Torvenna.Samples;

/// <summary>A small phone. The container's anchors are fractions of the screen, so it fits a model as it would the real one.</summary>
internal static class SafeAreaScene
{
    private const float ModelScale = 0.52f;
    /// <summary>
    /// This depth and the next are in the units of Display.Size, not of the shrunken model, so
    /// ModelScale is not applied to them.
    /// </summary>
    private const float NotchDepth = 130;
    private const float BarHeight = 100;

    public static IEnumerable<SceneObject> Build()
    {
        var container = new ScreenSafeAreaContainer { _adsBannerAffect = false };
        var notch = Ui.Picture(Panels.Capsule).Tinted(Color.Black).Sized(200, 44).Anchored(Anchor.Top, y: 14);
        var bar = Ui.Picture(Panels.Capsule).Tinted(Theme.Soft).Sized(200, 10).Anchored(Anchor.Bottom, y: 20);
        var page = Ui.Column(
            "Model",
            Ui.Picture(Panels.Card)
                .Sized(Display.Width * ModelScale + 40, Display.Height * ModelScale + 40)
                .With(Ui.Layer("Screen", Hud(container), notch, bar).Stretched(20).On(Panels.Well)),
            Ui.Setting("Notch", Icons.Up, Ui.Switch("Notch", true, out var hasNotch)),
            Ui.Setting("Home bar", Icons.Down, Ui.Switch("Home bar", true, out var hasBar))
        );

        // Sets the starting state, because the handlers below run only when a switch changes.
        Fit();
        foreach (var toggle in new[] { hasNotch, hasBar })
        {
            toggle.Changed += _ =>
            {
                Fit();
                SamplePage.Say($"The safe area runs from {Display.SafeArea.Y} to {Display.SafeArea.Max.Y}.");
            };
        }
        return [SamplePage.Free(page)];

        void Fit()
        {
            notch.SetActive(hasNotch.IsOn);
            bar.SetActive(hasBar.IsOn);
            // Y grows upwards from the home bar: on a display 2000 high with both switches on, the
            // area runs from 100 to 2000 - 130 = 1870. With both off it is the whole display.
            Display.SafeArea = Rect.FromCorners(
                new(0, hasBar.IsOn ? BarHeight : 0),
                Display.Size - new Vector2(0, hasNotch.IsOn ? NotchDepth : 0)
            );

            // A device's safe area never changes, so the container reads it only when it is enabled.
            container.Enabled = false;
            container.Enabled = true;
        }
    }

    private static SceneObject Hud(ScreenSafeAreaContainer container) =>
        Ui.Layer(
            "Safe area",
            container,
            Ui.Picture(Panels.Frame).Tinted(Theme.Green).Stretched(),
            Ui.Icon(Icons.Health).Anchored(Anchor.TopLeft, Theme.Gap, Theme.Gap),
            Ui.Heading("Level 7").Anchored(Anchor.Top, y: 28),
            Ui.Icon(Icons.Coin).Anchored(Anchor.TopRight, Theme.Gap, Theme.Gap),
            Ui.Icon(Icons.Crosshair, 160).Tinted(Theme.Muted),
            Ui.Label("TAP TO PLAY").Anchored(Anchor.Bottom, y: 32)
        );
}
