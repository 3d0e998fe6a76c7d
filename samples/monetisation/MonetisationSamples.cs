/*
 * Lists the monetisation samples and fits each with what it needs: catalogue entries, a test for
 * who owns Escape, and the error texts it is expected to log. The ads samples share one factory
 * and one scene, and differ in the function that makes their manager. The other samples point at
 * scene classes of their own. Building is put off until a sample's function is called, so listing
 * the samples starts no service.
 */
using Brenvik.Ads;
using Brenvik.Ads.Mock;
using Brenvik.Vendors;
using Torvenna.Content;

namespace Torvenna.Samples;

/// <summary>Ads, purchases, the shop, promotions, the offer wall and rating, each on its stand-ins.</summary>
public sealed class MonetisationSamples : ISampleSet
{
    /// <summary>
    /// The ads samples come from the factory with the Escape test already set, and the "with"
    /// blocks add to that copy without losing it. The plain and the placeholder samples use the
    /// same manager class; only the template registered under the platform's address makes the
    /// second one use another network. Error texts must agree with what is logged, so a changed
    /// message has to be changed here too. The failed-purchase text is shared by the purchases,
    /// shop and promotions samples.
    /// </summary>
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
                            // Loaded inside the function, so the template is looked up when the
                            // sample is built and not when it is listed. The address must be in
                            // the catalogue by then.
                            _mockAdsUIPrefab = Assets.Load<Template>(AdTemplates.MockAdAddress)!,
                        },
                    ]
            ),
            Ads(
                "deprecated-ads",
                "Deprecated ads manager",
                "The earlier manager, with the legacy adapter on its object.",
                DeprecatedManager
            ) with
            {
                IntendedErrors = ["AdsManager is deprecated! Use AdsService instead"],
            },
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
                UsesEscape = IsStandInOpen,
                IntendedErrors = [PurchaseFailed, "IAPManager: Initializion failed"],
            },
            new(
                "shop",
                "Shop and VIP",
                "The shop screen over the local test store; a VIP subscription lasts five minutes there.",
                SampleArea.Monetisation,
                ShopScene.Build
            )
            {
                UsesEscape = IsStandInOpen,
                IntendedErrors = [PurchaseFailed],
            },
            new(
                "promotions",
                "Promotions",
                "Placement checks, the banners of live promotions, and a timed sale.",
                SampleArea.Monetisation,
                PromotionsScene.Build
            )
            {
                UsesEscape = IsStandInOpen,
                IntendedErrors = [PurchaseFailed],
            },
            new(
                WrappersScene.Name,
                "Ad wrappers",
                "Both wrappers: the in-game view's restart and skip, the game's rewarded button, and delayed shows.",
                SampleArea.Monetisation,
                WrappersScene.Build
            )
            {
                UsesEscape = IsStandInOpen,
            },
            new(
                "offer-wall",
                "Offer wall",
                "A local test wall: completed offers pay into the wallet.",
                SampleArea.Monetisation,
                OfferWallScene.Build
            )
            {
                Register = OfferWallScene.Register,
                UsesEscape = IsStandInOpen,
            },
            new(
                "rate-us",
                "Rate the app",
                "Asked once a version; the store's review is a local test sheet.",
                SampleArea.Monetisation,
                RateUsScene.Build
            )
            {
                UsesEscape = IsStandInOpen,
                IntendedErrors = ["RateUsButton on"],
            },
        ];

    /// <summary>What a cancelled or failed test purchase logs.</summary>
    private const string PurchaseFailed = "IAPManager: Purchase failed";

    /// <summary>
    /// True while a test sheet or a popup is in the scene. It is passed as a function, so the
    /// answer follows what is open at the moment of asking.
    /// </summary>
    private static bool IsStandInOpen() =>
        Scenes.Find<StandInSheet>() is not null || Scenes.Find<Brenvik.UI.Popup>() is not null;

    /// <summary>
    /// Calls the manager function on each build, so a reopened sample gets new components and not
    /// those of the last run. The first item is taken as the manager and the rest go on its object:
    /// the deprecated sample gives one extra, the others none. An empty array would give an empty
    /// scene.
    /// </summary>
    private static Sample Ads(string name, string title, string about, Func<Component[]> manager) =>
        new(
            name,
            title,
            about,
            SampleArea.Monetisation,
            () => manager() is [var first, .. var rest] ? AdsScene.Build(first, about, rest) : []
        )
        {
            UsesEscape = IsStandInOpen,
        };

    /// <summary>Its settings are its own fields, and the legacy adapter, with the units of every platform, sits beside it.</summary>
    private static Component[] DeprecatedManager()
    {
        // Unlike the current manager, this one gets no record from the catalogue here, so its
        // placements are written out in full. They must cover those that the ads page uses: two
        // rewarded ones, one interstitial and the banner. Only the level-complete placement has an
        // interval, two minutes, and it is the one whose button shows the cooldown row. The
        // interstitial interval of 30 matches the caption on the page.
        var manager = new AdsManager
        {
            _adsPlacesRewarded =
            [
                new()
                {
                    // Names are plain text here, while the page asks by placement value, so the
                    // spelling must match. The reward is 50 coins for this one and 100 for the
                    // next.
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
        // Gives each platform the same three test units, so only the platform differs between the
        // entries.
        var units = (DevicePlatform platform) =>
            new ApplovinAdsPlatform.PlatformConfig
            {
                Platform = platform,
                InterstitialUnit = "test-interstitial",
                RewardedUnit = "test-rewarded",
                BannerUnit = "test-banner",
            };
        // One entry is for Android and one for the platform the sample is running on, so the
        // adapter finds units wherever it is started.
        var adapter = new ApplovinAdsPlatform
        {
            SDKKey = "test-key-of-the-local-ad-network",
            PlatformConfigs = [units(DevicePlatform.Android), units(DevicePlatforms.Current)],
        };
        // The manager must come first, because the ads scene casts the first component to the ads
        // manager interface.
        return [manager, adapter];
    }
}
