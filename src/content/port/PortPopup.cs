using Brenvik;
using Brenvik.UI;

namespace Torvenna.Content;

/// <summary>The port's popup: its pages fill the screen under a title, the coin balance and a close button.</summary>
internal static class PortPopup
{
    public static SceneObject Build()
    {
        var popup = new Popup();
        var pages = PagedTabs.Build(
            [PortContent.ShopPage, PortContent.SkinsPage, PortContent.SettingsPage],
            out _
        );
        return PopupFrame.FullScreen(popup, "PORT", BalancePill.Build(CURRENCY.Coins), pages.Stretched());
    }
}
