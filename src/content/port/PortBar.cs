using Brenvik;
using Brenvik.UI;

namespace Torvenna.Content;

/// <summary>Along the top of the result panel: the coin balance, the way into the port and the settings drop-down.</summary>
internal static class PortBar
{
    public static SceneObject Build()
    {
        var bar = Ui.Layer(
                "Port bar",
                new ScreenSafeAreaContainer { _adsBannerAffect = false },
                BalancePill.Build(CURRENCY.Coins).Anchored(Anchor.TopLeft, Theme.Margin, Theme.Margin),
                SettingsDropDown.Build().Anchored(Anchor.TopRight, Theme.Margin, Theme.Margin)
            )
            .Stretched();
        // The port opens beside the bar, so that it goes with the result panel.
        return bar.With(
            Ui.Button("PORT", Theme.Secondary, () => PortWindow.Open(bar.Transform.Parent!), Icons.Anchor)
                .Sized(320, SettingsDropDown.Side)
                .Anchored(Anchor.Top, 0, Theme.Margin)
        );
    }
}
