/*
 * Builds a demo page where three currencies can be earned, spent and emptied, over one of two
 * wallet set-ups. Current and Legacy differ only in the start-up object they put first; both then
 * add the same Page. Its buttons act through Purse, so they are written once for whichever wallet
 * is running.
 */
using Brenvik;
using Brenvik.Currency;
using Brenvik.Vendors;
using Torvenna.Content;

namespace Torvenna.Samples;

/// <summary>Three currencies to earn and spend, in either wallet.</summary>
internal static class WalletScene
{
    public static IEnumerable<SceneObject> Current() => [Startup.WithWallet(), Page()];

    public static IEnumerable<SceneObject> Legacy()
    {
        // In the order of the game's record, since the save is positional.
        var wallet = new CurrencyManagerOffline
        {
            currencyTypes =
            [
                new() { ID = CURRENCY.Noads },
                new() { ID = CURRENCY.Vip },
                new() { ID = CURRENCY.Level, defaultValue = 1 },
                new() { UniqueID = "coins", defaultValue = 100 },
                new() { ID = CURRENCY.Project, defaultValue = 10 },
            ],
        };
        return [Startup.Entry([.. Startup.Foundation(), Startup.Service(wallet)]), Page()];
    }

    /// <summary>
    /// The coin amounts let both outcomes be tried: from the 100 coins that Legacy sets as default,
    /// one earning gives 350, still short of the 400 to spend, while a second gives 600.
    /// </summary>
    private static SceneObject Page() =>
        SamplePage.List(
            new WalletTeller(),
            Account(CURRENCY.Coins, earned: 250, spent: 400),
            Account(CURRENCY.Project, earned: 5, spent: 3),
            Account(CURRENCY.Level, earned: 1, spent: 1)
        );

    /// <summary>
    /// The currency's name is the translation key. The ! only quiets the compiler, so a currency
    /// added to Page needs an entry under that name, or Section is handed null.
    /// </summary>
    private static SceneObject Account(CURRENCY currency, int earned, int spent) =>
        SamplePage.Section(
            Translations.Find($"{currency}")!,
            Ui.Row(
                "Balance",
                Ui.Icon(CurrencyContent.IconOf(currency, isBig: true), 130),
                Ui.Headline("").With(new CurrencyCountText { currency = currency })
            ),
            Ui.Row(
                "Changes",
                Ui.Button($"+{earned}", Theme.Positive, () => Purse.Earn(currency, earned)).Sized(290, 120),
                Ui.Button($"-{spent}", Theme.Danger, () => Purse.Spend(currency, spent)).Sized(290, 120),
                Ui.Button("EMPTY", Theme.Quiet, () => Purse.Set(currency, 0)).Sized(290, 120)
            )
        );
}
