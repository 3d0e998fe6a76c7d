using Brenvik;
using Brenvik.Ads;
using Brenvik.Iap;
using Brenvik.UI;
using Brenvik.Vendors;

namespace Torvenna.Content;

/// <summary>The products, the ad placements and the network's template, and the popups of a purchase's outcome.</summary>
public static class MonetisationContent
{
    public const string AdsPlatformAddress = "Ads/GooglePlay";

    public static void Register(Catalog catalog) =>
        catalog
            .AddRecord<IapManagerOfflineConfig>("ServiceConfigs/IapManagerOffline")
            .AddRecord<AdsServiceConfig>("ServiceConfigs/AdsService")
            .AddRecord<TestStoreCatalogue>(TestStoreCatalogue.Address)
            .AddTemplate(AdsPlatformAddress, AdsPlatform)
            .AddPopup(POPUP.PurchaseSuccess, () => PurchaseResult(Icons.Check, Theme.Green))
            .AddPopup(POPUP.PurchaseFailed, () => PurchaseResult(Icons.Close, Theme.Red));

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

    private static SceneObject PurchaseResult(Sprite icon, Color color)
    {
        var template = PopupFrame.Message(PopupFrame.Emblem(icon, color), "", "", "OK", Theme.Primary);
        var popup = template.Get<MessagePopup>()!;
        popup._content = template.Add(new PurchaseResultContent { Popup = popup });
        return template;
    }
}
