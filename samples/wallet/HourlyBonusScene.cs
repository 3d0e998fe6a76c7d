/*
 * Runs the hourly bonus manager beside a wallet, with the coin balance and the bonus card on the
 * page. The ready event is subscribed before the manager goes to startup, so a bonus that is ready
 * at once is announced too.
 */
using Brenvik;
using Brenvik.Bonus;
using Torvenna.Content;

namespace Torvenna.Samples;

/// <summary>The shop's free bonus on its own.</summary>
internal static class HourlyBonusScene
{
    public const string EveryMinute =
        """{ "BonusEveryMinutes": 1, "BonusCurrencyID": "Coins", "BonusCurrencyValue": 150 }""";

    public static IEnumerable<SceneObject> Build()
    {
        var bonus = new HourlyBonusManager();
        bonus.BonusReadyEvent += () => SamplePage.Say("The bonus is ready");
        return
        [
            Startup.WithWallet(bonus),
            SamplePage.Free(
                Purse.Balances(CURRENCY.Coins).Anchored(Anchor.Top, y: Theme.Gap),
                Ui.Showcase(Icons.Gift, 360).Anchored(Anchor.Centre, y: 150),
                HourlyBonusCard.Build().Anchored(Anchor.Bottom, y: 200)
            ),
        ];
    }
}
