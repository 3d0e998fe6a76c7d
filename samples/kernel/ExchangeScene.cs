/*
 * Carries out configured currency exchanges on the wallet, including two that are meant to fail.
 * Build starts the wallet with an exchange service and lays out one button per offer; a click goes
 * through Trade to the service, which answers whether the exchange took place. The offers are JSON
 * text that the sample set registers as the service's config record.
 */
using Brenvik;
using Brenvik.Exchange;
using Brenvik.Services;
using Torvenna.Content;

namespace Torvenna.Samples;

/// <summary>Exchange offers carried out on the wallet, and the ones that it refuses.</summary>
internal static class ExchangeScene
{
    /// <summary>
    /// The ids are the ones the buttons pass to Trade. A price is for one unit: "energy" costs 10 x
    /// 3 = 30 coins, as its button says. The "pearls" offer is enabled, so it is its currency that
    /// gets it refused, not the flag. The list ends in a comma, so its reader must accept trailing
    /// commas.
    /// </summary>
    public const string Offers = """
        { "_exchangeProvider": [
          { "_id": "energy", "_enabled": true, "_price": 10, "_priceTypeId": "Coins", "_productCount": 3, "_productTypeId": "Project" },
          { "_id": "vip", "_enabled": true, "_price": 250, "_priceTypeId": "Coins", "_productCount": 1, "_productTypeId": "Vip" },
          { "_id": "retired", "_enabled": false, "_price": 1, "_priceTypeId": "Coins", "_productCount": 99, "_productTypeId": "Project" },
          { "_id": "pearls", "_enabled": true, "_price": 5, "_priceTypeId": "Pearls", "_productCount": 1, "_productTypeId": "Coins" },
        ] }
        """;

    /// <summary>
    /// Looked up at each use, since the service can be found only once the startup entry has
    /// registered it.
    /// </summary>
    private static IExchangerService Exchanger => ServiceLocator.Get<IExchangerService>()!;

    public static IEnumerable<SceneObject> Build() =>
        [
            Startup.WithWallet(new ExchangeService()),
            SamplePage.List(
                Purse.Balances(CURRENCY.Coins, CURRENCY.Project, CURRENCY.Vip),
                SamplePage.Section(
                    "Offers",
                    Offer("30 COINS FOR 3", "energy", Icons.Bolt),
                    Offer("250 COINS FOR VIP", "vip", Icons.Crown),
                    Ui.Body("Each takes its whole price, or nothing when the balance is short.")
                ),
                SamplePage.Section(
                    "Refused",
                    Offer("A RETIRED OFFER", "retired", Icons.Lock),
                    Offer("PAY IN PEARLS", "pearls", Icons.Lock),
                    Ui.Body("A disabled offer is not found, and one in an unknown currency is refused whole.")
                ),
                SamplePage.Section(
                    "Wallet",
                    Ui.Button(
                            "FIND 100 COINS",
                            Theme.Secondary,
                            () => Purse.Earn(CURRENCY.Coins, 100),
                            Icons.Gift
                        )
                        .Wide(SamplePage.BodyWidth - 120)
                )
            ),
        ];

    private static SceneObject Offer(string label, string id, Sprite icon) =>
        Ui.Button(label, Theme.Primary, () => Trade(id), icon).Wide(SamplePage.BodyWidth - 120);

    private static void Trade(string id)
    {
        // Only a refusal is reported here. A false result covers a disabled offer, an unknown
        // currency and a short balance alike.
        if (!Exchanger.Exchange(id, PLACE.Shop, PLACE.Shop, REASON.Buy))
            SamplePage.Say($"The offer \"{id}\" was refused; the wallet is as it was.");
    }
}
