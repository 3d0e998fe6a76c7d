using Brenvik;
using Brenvik.Currency;
using Brenvik.Services;
using Game.ChestRoom;
using Torvenna.Content;

namespace Torvenna.Samples;

/// <summary>The chest room's test screen, for level 1, which drops a key at every win.</summary>
internal static class ChestRoomScene
{
    public static IEnumerable<SceneObject> Build() =>
        [
            Startup.Entry([
                .. Startup.Foundation(),
                Startup.Service(new CurrencyService()),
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

    private static void RefillByAd() =>
        ServiceLocator
            .Get<IChestRoomService>()!
            .ShowChestsForReward(refilled =>
                SamplePage.Say(refilled ? "An ad refilled the keys." : "No rewarded ad can be shown now.")
            );
}
