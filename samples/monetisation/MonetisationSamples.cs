using Brenvik.Ads;
using Brenvik.Ads.Mock;
using Brenvik.Vendors;
using Torvenna.Content;

namespace Torvenna.Samples;

/// <summary>Ads, purchases, the shop, promotions, the offer wall and rating, each on its stand-ins.</summary>
public sealed class MonetisationSamples : ISampleSet
{
    public IEnumerable<Sample> Samples =>
        [
            Ads(
                "ads",
                "Ads",
                "The current ads manager over the local test network.",
                () => [new AdsService()]
            ),
            Ads(
                "mock-ads",
                "Mock ads",
                "The fake ads of the editor: always ready, never paying.",
                () =>
                    [
                        new MockAdsService
                        {
                            _mockAdsUIPrefab = Assets.Load<Template>(AdTemplates.MockAdAddress)!,
                        },
                    ]
            ),
            Ads(
                "deprecated-ads",
                "Deprecated ads manager",
                "The earlier manager, with the legacy adapter on its object.",
                DeprecatedManager
            ),
            Ads(
                "placeholder-ads",
                "Placeholder ad network",
                "A network built without its SDK: rewarded ads pay at once, interstitials close at once.",
                () => [new AdsService()]
            ) with
            {
                Register = catalog =>
                    catalog.AddTemplate(
                        MonetisationContent.AdsPlatformAddress,
                        () => new("Placeholder network", new AdsPlatformVungle())
                    ),
            },
            new(
                "purchases",
                "Purchases",
                "Buy in the local test store: no money is taken. Bought goods survive a crash at any moment.",
                SampleArea.Monetisation,
                PurchasesScene.Build
            )
            {
                UsesEscape = () => Scenes.Find<StandInSheet>() is not null,
                IntendedErrors = ["IAPManager: Purchase failed", "IAPManager: Initializion failed"],
            },
        ];

    private static Sample Ads(string name, string title, string about, Func<Component[]> manager) =>
        new(
            name,
            title,
            about,
            SampleArea.Monetisation,
            () => manager() is [var first, .. var rest] ? AdsScene.Build(first, about, rest) : []
        )
        {
            UsesEscape = () => TestAdNetwork.Showing is not null,
        };

    /// <summary>Its settings are its own fields, and the legacy adapter, with the units of every platform, sits beside it.</summary>
    private static Component[] DeprecatedManager()
    {
        var manager = new AdsManager
        {
            _adsPlacesRewarded =
            [
                new()
                {
                    Name = "Shop",
                    RewardCurrency = [new("Coins", 50)],
                    Enabled = true,
                },
                new()
                {
                    Name = "LevelComplete",
                    RewardCurrency = [new("Coins", 100)],
                    MinutesInterval = 2,
                    Enabled = true,
                },
            ],
            _adsPlacesInterstitial = [new() { Name = "LevelRestart", Enabled = true }],
            _adsPlacesBanner = [new() { Name = "Banner", Enabled = true }],
            _interstitialInterval = 30,
        };
        var units = (DevicePlatform platform) =>
            new ApplovinAdsPlatform.PlatformConfig
            {
                Platform = platform,
                InterstitialUnit = "test-interstitial",
                RewardedUnit = "test-rewarded",
                BannerUnit = "test-banner",
            };
        var adapter = new ApplovinAdsPlatform
        {
            SDKKey = "test-key-of-the-local-ad-network",
            PlatformConfigs = [units(DevicePlatform.Android), units(DevicePlatforms.Current)],
        };
        return [manager, adapter];
    }
}
