/*
 * Shows the offer wall through the offer service, with a local wall behind it. Registration has to
 * come before the build: it stores the wall's template under an address, and the service's record
 * names that address. A payout then travels from the wall's adapter to the service, whose event
 * becomes a message on the page.
 */
using Brenvik;
using Brenvik.Offer;
using Torvenna.Content;

namespace Torvenna.Samples;

/// <summary>The offer wall through its service: here over a local wall, whose completed offers pay into the wallet.</summary>
internal static class OfferWallScene
{
    /// <summary>
    /// The same text is written out inside the record below, so the two must be changed together,
    /// or the record would name a template that was never registered.
    /// </summary>
    public const string WallAddress = "Offers/Local";

    public const string Record =
        """{ "_stores": [{ "Store": 3, "OfferPlatformConfigPrefab": "Offers/Local" }] }""";

    /// <summary>
    /// The template is a function, so the wall's adapter is created only when the template is used.
    /// </summary>
    public static void Register(Catalog catalog) =>
        catalog
            .AddTemplate(WallAddress, () => new("Local offer wall", new LocalOfferWall()))
            .AddRecord<OfferServiceConfig>("ServiceConfigs/OfferService", Record);

    public static IEnumerable<SceneObject> Build()
    {
        var offers = new OfferService();
        // Subscribed before the service is handed to the start-up entry, so no payout can come
        // before the handler.
        offers.RewardEvent += (currency, amount) => SamplePage.Say($"The wall paid {amount} {currency}");
        return
        [
            Startup.WithWallet(offers),
            SamplePage.List(
                Purse.Balances(CURRENCY.Coins, CURRENCY.Project),
                SamplePage.Section(
                    "Offer wall",
                    Ui.Body("Complete offers for coins and energy."),
                    SampleControls.Wide(
                        Ui.Button("OPEN THE OFFER WALL", Theme.Primary, icon: Icons.Gift)
                            .With(new ShowOffersWindowButton())
                    ),
                    Ui.Caption("This banner hides itself where there is no wall.")
                        .Tinted(Theme.Muted)
                        .With(new OffersBannerDeactivator())
                )
            ),
        ];
    }
}
