/*
 * Builds the chest room's test scene: a start-up entry that holds the currency, offline purchase,
 * ads and chest room services, and a page with the balances, the room's own screen and a refill
 * button. The button finds the room's service through the locator only when pressed, by which time
 * the entry has set it up. The ads text is registered by the sample set, not by the build.
 */
using Brenvik;
using Brenvik.Ads;
using Brenvik.Currency;
using Brenvik.Iap;
using Brenvik.Services;
using Game.ChestRoom;
using Torvenna.Content;

namespace Torvenna.Samples;

/// <summary>The chest room's test screen, for level 1, which drops a key at every win.</summary>
internal static class ChestRoomScene
{
    /// <summary>The ad network's stand-in, with a rewarded placement for the room's refill and no other ads.</summary>
    public const string Ads = """
        {
          "RewardedEnabled": true,
          "_adsPlacesRewarded": [{ "Name": "Project", "Enabled": true }],
          "Stores": [{ "Store": 3, "AdsPlatformConfigPrefab": "Ads/GooglePlay" }]
        }
        """;

    public static IEnumerable<SceneObject> Build() =>
        [
            Startup.Entry([
                .. Startup.Foundation(),
                Startup.Service(new CurrencyService()),
                Startup.Service(new IapManagerOffline()),
                Startup.Service(new AdsService()),
                ChestRoomContent.Service(),
            ]),
            SamplePage.Free(
                Purse.Balances(CURRENCY.Coins, CURRENCY.Project, CURRENCY.Noads).Anchored(Anchor.Top),
                ChestRoomScreen.Build(level: 1).Anchored(Anchor.Top, y: 120),
                Ui.Button("REFILL BY AD", Theme.Secondary, RefillByAd, Icons.PlayAd)
                    .Sized(500, 110)
                    .Anchored(Anchor.Bottom, y: 10)
            ),
        ];

    /// <summary>
    /// Asks the room's service for a rewarded ad. The callback's flag is true if the keys were
    /// refilled and false if no ad could be shown, and each outcome gets its own message.
    /// </summary>
    private static void RefillByAd() =>
        ServiceLocator
            .Get<IChestRoomService>()!
            .ShowChestsForReward(refilled =>
                SamplePage.Say(refilled ? "An ad refilled the keys." : "No rewarded ad can be shown now.")
            );
}
