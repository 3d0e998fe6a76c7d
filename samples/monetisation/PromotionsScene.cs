/*
 * Builds the promotions page over a local promotion manager, with offline purchases and the ads
 * service started beside it. Two buttons each check one placement, a column fills with the banners
 * of live promotions, and a last button clears a sale's completion count. The components on the
 * page act through the started services and are not given the manager directly.
 */
using Brenvik;
using Brenvik.Ads;
using Brenvik.Iap;
using Brenvik.Promo;
using Brenvik.Services;
using Torvenna.Content;

namespace Torvenna.Samples;

/// <summary>Placement checks that queue promotions by priority, the main banners of the live ones, and a timed sale.</summary>
internal static class PromotionsScene
{
    public static IEnumerable<SceneObject> Build()
    {
        // Created here and not inside the list below, because its events are subscribed to before
        // it is started. A promotion that begins during start-up is therefore reported too.
        var promos = new PromoManagerLocal();
        promos.PromoStarted += promo => SamplePage.Say($"{promo.PromoID} started");
        promos.PromoCompleted += promo => SamplePage.Say($"{promo.PromoID} completed");
        // Made ahead of the page because it is used twice: it carries the list component and is
        // also the container that the component fills. Banners therefore appear in this column,
        // spaced by its gap, and the section grows with them.
        var banners = Ui.Column("Banners").Spaced(Theme.Gap);
        return
        [
            Startup.WithWallet(new IapManagerOffline(), new AdsService(), promos),
            SamplePage.List(
                Purse.Balances(CURRENCY.Coins, CURRENCY.Vip),
                SamplePage.Section(
                    "Placement checks",
                    Ui.Body(
                        "Each check queues what may be shown there, the highest priority first, two at most."
                    ),
                    SampleControls.Wide(
                        Ui.Button("CHECK THE PROMO PLACEMENT", Theme.Primary)
                            .With(new PromoPlaceButton { place = PLACE.Promo })
                    ),
                    SampleControls.Wide(
                        Ui.Button("CHECK THE SHOP PLACEMENT", Theme.Secondary)
                            .With(new PromoPlaceButton { place = PLACE.Shop })
                    )
                ),
                SamplePage.Section(
                    "Live banners",
                    Ui.Caption("A timed sale shows here once it has started, until its hour is over.")
                        .Tinted(Theme.Muted),
                    banners.With(new PromoMainBannersList { ContentContainer = banners.Transform })
                ),
                SamplePage.Section(
                    "Counters",
                    SampleControls.Wide(
                        Ui.Button(
                            "RESET THE SALE'S COMPLETIONS",
                            Theme.Quiet,
                            () =>
                            {
                                // The identifier must be that of the sale in the promotions'
                                // settings. The manager is looked up at each press, and with none
                                // registered the reset is passed over without an exception.
                                ServiceLocator.Get<IPromoManager>()?.ResetCompleteCounterByID("weekend_sale");
                                SamplePage.Say("The sale may be completed again");
                            }
                        )
                    )
                )
            ),
        ];
    }
}
