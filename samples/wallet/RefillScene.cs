/*
 * Pairs a wallet with the refill service, and gives buttons that spend and add energy so that the
 * refills can be watched. The count, the refill card and the buttons share the Energy constant, so
 * they follow the same currency. The buttons change the balance through Purse, and the scene
 * itself does no timing.
 */
using Brenvik;
using Brenvik.Currency;
using Torvenna.Content;

namespace Torvenna.Samples;

/// <summary>Energy that a sortie spends and time gives back.</summary>
internal static class RefillScene
{
    private const CURRENCY Energy = CURRENCY.Project;

    public static IEnumerable<SceneObject> Build() =>
        [
            Startup.WithWallet(new CurrencyRefillService()),
            SamplePage.List(
                new WalletTeller(),
                SamplePage.Section(
                    "Energy",
                    Ui.Showcase(Icons.Bolt, 300),
                    Ui.Headline("").With(new CurrencyCountText { currency = Energy }),
                    RefillCard.Build(Energy)
                ),
                SamplePage.Section(
                    "Play the game's part",
                    Ui.Button("SPEND 3", Theme.Primary, () => Purse.Spend(Energy, 3), Icons.Bolt),
                    Ui.Button("GIFT OF 5", Theme.Secondary, () => Purse.Earn(Energy, 5), Icons.Gift),
                    Ui.Body("A gift may go over the cap; a refill never does.")
                )
            ),
        ];
}
