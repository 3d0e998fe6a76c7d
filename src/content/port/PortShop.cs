/*
 * Lays out the shop page: three offer strips fixed at the top and the scrolling product list
 * filling the rest.
 */
using Brenvik;
using Brenvik.Ads;
using Brenvik.Services;
using Brenvik.UI;
using Brenvik.Vip;

namespace Torvenna.Content;

/// <summary>The port's shop: the free bonus, a rewarded ad and VIP above the products and their sale.</summary>
internal static class PortShop
{
    public static SceneObject Build()
    {
        var offers = Ui.Column("Offers", HourlyBonusCard.Build(), RewardedAd(), Vip()).Spaced(Theme.Gap);
        // Three strips, the two gaps between them and the gap above the first. With strips of 200
        // and gaps of 20 this gives 660, and the list starts one more gap down, at 680. Another
        // strip means raising both factors.
        var height = 3 * OfferStrip.Height + 3 * Theme.Gap;
        return Ui.Layer(
            "Shop",
            offers.Anchored(Anchor.Top, 0, Theme.Gap),
            ShopTemplates.Screen(out _).Stretched(new(0, height + Theme.Gap, 0, 0))
        );
    }

    private static SceneObject RewardedAd()
    {
        var watch = Ui.Button("WATCH", Theme.Positive, icon: Icons.PlayAd)
            .Stretched()
            .With(new RewardAdButton { Place = PLACE.Shop });
        var detail = Ui.Label("A short video, for coins").Tinted(Theme.Muted);
        return OfferStrip.Build("Free coins", Icons.PlayAd, Theme.Violet, detail, watch);
    }

    private static SceneObject Vip()
    {
        var detail = Ui.Label("Coins now, and a bonus every six hours").Tinted(Theme.Muted);
        // The manager is looked up at each click, not when the page is built; if the lookup gives
        // null, the click does nothing.
        var join = Ui.Button(
                "VIP",
                Theme.Premium,
                () => ServiceLocator.Get<VipManager>()?.Promote(),
                Icons.Crown
            )
            .Stretched();
        return OfferStrip.Build("Become VIP", Icons.Crown, Theme.Gold, detail, join);
    }
}
