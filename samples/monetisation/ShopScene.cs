/*
 * Builds the shop page: balances at the top, a row of two promotion buttons, and the shop screen
 * from its template in the space below. The services go to Startup in one entry object, and the
 * buttons look theirs up in ServiceLocator when pressed, so a lookup that gives null makes the
 * press do nothing. Purchases and VIP changes come back as events that the page turns into
 * messages.
 */
using Brenvik;
using Brenvik.Ads;
using Brenvik.Iap;
using Brenvik.Promo;
using Brenvik.Services;
using Brenvik.Shop;
using Brenvik.Vip;
using Torvenna.Content;

namespace Torvenna.Samples;

/// <summary>The shop screen with its sale, coins and extras, and VIP with its bonus, over the local test store.</summary>
internal static class ShopScene
{
    public static IEnumerable<SceneObject> Build()
    {
        // Kept in a local, unlike the other services, so that the handler is attached before the
        // entry takes the manager in; a status change raised while starting up is then reported
        // too.
        var vip = new VipManager();
        vip.VipStatusChangedEvent += isVip => SamplePage.Say(isVip ? "VIP has begun" : "VIP has ended");
        var entry = Startup.WithWallet(
            new IapManagerOffline(),
            vip,
            new AdsService(),
            new PromoManagerLocal(),
            new ShopService(),
            new VipHourlyBonus()
        );
        var screen = ShopTemplates.Screen(out var shop);
        shop.ProductPurchasesSceneEvent += () => SamplePage.Say("The shop saw a purchase");
        return
        [
            entry,
            SamplePage.Free(
                Purse.Balances(CURRENCY.Coins, CURRENCY.Noads, CURRENCY.Vip).Anchored(Anchor.Top),
                Ui.Row(
                        "VIP",
                        Ui.Button(
                                "VIP OFFER",
                                Theme.Premium,
                                () => ServiceLocator.Get<VipManager>()?.Promote(),
                                Icons.Crown
                            )
                            .Wide(480),
                        Ui.Button(
                                "START SALE",
                                Theme.Secondary,
                                () => ServiceLocator.Get<IPromoManager>()?.CheckPromoPlacement(PLACE.Shop)
                            )
                            .Wide(480)
                    )
                    .Anchored(Anchor.Top, y: 110),
                screen.Stretched(new(0, 250, 0, 0))
            ),
        ];
    }
}
