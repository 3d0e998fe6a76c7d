/*
 * Fills the catalog with the configs, templates and popups of ads, purchases, promotions and the
 * shop. Register is the entry point and hands over builders as delegates rather than finished
 * objects. The private methods here build the ad network's object and the purchase outcome popups;
 * the other builders come from the neighbouring template classes. Addresses are shared constants,
 * so a lookup elsewhere uses the same key as the registration.
 */
using Brenvik;
using Brenvik.Ads;
using Brenvik.Iap;
using Brenvik.Offer;
using Brenvik.Promo;
using Brenvik.Rateus;
using Brenvik.Shop;
using Brenvik.UI;
using Brenvik.Vendors;
using Brenvik.Vip;

namespace Torvenna.Content;

/// <summary>The products, the ad placements and the network's template, and the popups of a purchase's outcome.</summary>
public static class MonetisationContent
{
    public const string AdsPlatformAddress = "Ads/GooglePlay";

    public static void Register(Catalog catalog)
    {
        // ProductCard.Build loads the currency view by its address and assumes that it is found,
        // so that entry has to be in the catalog before a card is built. The sale and VIP popups
        // share one builder and differ in words, emblem, colour and card count: products: 2 yields
        // cards named Offer 1 and Offer 2, products: 1 only Offer 1.
        catalog
            .AddRecord<IapManagerOfflineConfig>("ServiceConfigs/IapManagerOffline")
            .AddRecord<AdsServiceConfig>("ServiceConfigs/AdsService")
            .AddRecord<PromoManagerLocalConfig>("ServiceConfigs/PromoManagerLocal")
            .AddRecord<ShopServiceConfig>("ServiceConfigs/ShopService")
            .AddRecord<VipManagerConfig>("ServiceConfigs/VipManager")
            .AddRecord<VipHourlyBonusConfig>("ServiceConfigs/VipHourlyBonus")
            .AddRecord<TestStoreCatalogue>(TestStoreCatalogue.Address)
            .AddTemplate(AdsPlatformAddress, AdsPlatform)
            .AddTemplate(AdTemplates.MockAdAddress, AdTemplates.MockAd)
            .AddTemplate(ProductCard.CurrencyViewAddress, CurrencyViewTemplate.Build)
            .AddTemplate(SaleTemplates.MainBannerAddress, SaleTemplates.MainBanner)
            .AddTemplate(SaleTemplates.ShopBannerAddress, SaleTemplates.ShopBanner)
            .AddTemplate(SaleTemplates.BehaviorAddress, () => new("Sale rule", new SalePromo()))
            .AddTemplate(RateUsTemplate.BehaviorAddress, () => new("Rate-us rule", new RateUsPromo()))
            .AddTemplate(OffersBehaviorAddress, () => new("Offer-wall rule", new OfferCustomPromo()))
            .AddPopup(POPUP.PurchaseSuccess, () => PurchaseResult(Icons.Check, Theme.Green))
            .AddPopup(POPUP.PurchaseFailed, () => PurchaseResult(Icons.Close, Theme.Red))
            .AddPopup(
                POPUP.Sale,
                () =>
                    SaleTemplates.Popup(
                        "Weekend sale",
                        "Bigger packs at smaller prices, for one hour.",
                        Icons.Gift,
                        Theme.Orange,
                        products: 2
                    )
            )
            .AddPopup(
                POPUP.Vip,
                () =>
                    SaleTemplates.Popup(
                        "Become VIP",
                        "Coins now, and a bonus every six hours while it lasts.",
                        Icons.Crown,
                        Theme.Gold,
                        products: 1
                    )
            )
            .AddPopup(POPUP.RateUs, RateUsTemplate.Popup)
            .AddPopup(POPUP.RewardAd, AdTemplates.RewardAdPopup);
        // Adds the default cell and the three categories to the same catalog; the cell is itself a
        // ProductCard, and so depends on the currency view registered above.
        ShopTemplates.Register(catalog);
    }

    public const string OffersBehaviorAddress = "PromoBehavior/Offers";

    private static SceneObject AdsPlatform() =>
        new(
            "Ad network",
            new AdsPlatformApplovin
            {
                SDKKey = "test-key-of-the-local-ad-network",
                InterstitialUnitID = "test-interstitial",
                RewardedUnitID = "test-rewarded",
                BannerUnitID = "test-banner",
            }
        );

    /// <summary>
    /// Success and failure share this layout and differ only in emblem and colour. Title and body
    /// start empty, and PurchaseResultContent is attached with a reference to the popup.
    /// </summary>
    private static SceneObject PurchaseResult(Sprite icon, Color color)
    {
        var template = PopupFrame.Message(PopupFrame.Emblem(icon, color), "", "", "OK", Theme.Primary);
        // Relies on PopupFrame.Message putting a MessagePopup on the object that it returns.
        var popup = template.Get<MessagePopup>()!;
        // Popup and content refer to each other, so the link is closed here, once both exist.
        popup._content = template.Add(new PurchaseResultContent { Popup = popup });
        return template;
    }
}
