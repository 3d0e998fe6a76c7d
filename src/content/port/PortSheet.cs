using Brenvik;

namespace Torvenna.Content;

/// <summary>The port's page: its pages fill the screen under a title, the coin balance and a close button.</summary>
internal static class PortSheet
{
    /// <summary>Over the game and its panels, and under the popups' overlay.</summary>
    public const int Order = PopupFrame.Order - 2;

    public static SceneObject Build()
    {
        var window = new PortWindow { Animator = null! };
        var pages = PagedTabs.Build(
            [PortContent.ShopPage, PortContent.SkinsPage, PortContent.SettingsPage],
            out _
        );
        var (body, pose) = PopupFrame.Sheet(
            "PORT",
            BalancePill.Build(CURRENCY.Coins),
            window.Close,
            pages.Stretched()
        );
        return PopupFrame
            .Animated("Port", Order, body, Ease.OutCubic, pose, window.Closed, out window.Animator)
            .With(window, new MusicCue { Shown = MusicCue.Calm })
            .Stretched();
    }
}
