using Brenvik;
using Brenvik.UI;

namespace Torvenna.Content;

/// <summary>Along the top of the result panel: the coin balance, the way into the port and the settings drop-down.</summary>
internal static class PortBar
{
    public static SceneObject Build() =>
        Ui.Layer(
                "Port bar",
                new ScreenSafeAreaContainer { _adsBannerAffect = false },
                BalancePill.Build(CURRENCY.Coins).Anchored(Anchor.TopLeft, Theme.Margin, Theme.Margin),
                Ui.Button("PORT", Theme.Secondary, icon: Icons.Anchor)
                    .Sized(320, SettingsDropDown.Side)
                    .With(new ButtonOpenPopup { PopupUniqueID = POPUP.Port, PopupShowType = PopupShow.STACK })
                    .Anchored(Anchor.Top, 0, Theme.Margin),
                SettingsDropDown.Build().Anchored(Anchor.TopRight, Theme.Margin, Theme.Margin)
            )
            .Stretched();
}
