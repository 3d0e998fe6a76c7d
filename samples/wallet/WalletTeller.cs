/*
 * Subscribes to the wallet's three balance events when the component starts and writes each one as
 * a translated line in the sample page's log.
 */
using Brenvik;
using Brenvik.Vendors;

namespace Torvenna.Samples;

/// <summary>Tells the wallet's events in the page's log.</summary>
internal sealed class WalletTeller : Component
{
    protected override void OnStart()
    {
        // The last argument is the balance before the change, so earning 250 on top of 100 reads
        // "250 added to 100".
        Purse.Wallet.BalanceIncreased += (currency, amount, before) =>
            Tell(currency, $"{amount} added to {before}");
        Purse.Wallet.BalanceDecreased += (currency, amount, before) =>
            Tell(currency, $"{amount} taken from {before}");
        Purse.Wallet.BalanceNotEnough += currency => Tell(currency, "not enough, so nothing was taken");
    }

    private static void Tell(CURRENCY? currency, string news) =>
        SamplePage.Say($"{Translations.Find($"{currency}")}: {news}");
}
