/*
 * Flies currency icons from a chest to the balance pills and credits the wallet when a flight is
 * due to land. Loose builds the buttons for plain flights, whose credit runs on a timer, while
 * FlyReward starts a reward flight, whose credit waits for its end event. Both read positions at
 * the press, not while the scene is built.
 */
using Brenvik;
using Brenvik.Currency;
using Torvenna.Content;

namespace Torvenna.Samples;

/// <summary>Both kinds of flight, from a chest to the balances.</summary>
internal static class FlyScene
{
    /// <summary>
    /// Both the number of icons that fly and the amount earned, so each of the 6 icons stands for
    /// one unit.
    /// </summary>
    private const int LooseIcons = 6;
    private const int RewardCoins = 120;
    private const float FlightSeconds = 1.2f;

    public static IEnumerable<SceneObject> Build()
    {
        // Built by hand instead of through Purse.Balances, because the flights need each pill's
        // transform as their target. The page therefore adds its own WalletTeller.
        var balances = Ui.Row(
            "Balances",
            BalancePill.Build(CURRENCY.Coins, out var coins),
            BalancePill.Build(CURRENCY.Project, out var energy)
        );
        var chest = Ui.Icon(Icons.OpenChest, 260).Anchored(Anchor.Bottom, y: 470).Pivoted(Anchor.Centre);
        var plainFlights = CurrencyFlights.Plain(out var plain);
        var rewardFlights = CurrencyFlights
            .Rewards(CURRENCY.Coins, coins, out var rewards)
            .Stretched(new(0, 0, 0, 480));
        rewards._rewardFlyStartEvent += () => SamplePage.Say("The reward sets off");
        rewards._rewardFlyEndEvent += () => Purse.Earn(CURRENCY.Coins, RewardCoins);

        var buttons = Ui.Column(
            "Buttons",
            Ui.Row("Loose", Loose("COINS", CURRENCY.Coins, coins), Loose("ENERGY", CURRENCY.Project, energy)),
            Ui.Button("REWARD", Theme.Primary, FlyReward, Icons.Gift).Wide(824)
        );
        return
        [
            Startup.WithWallet(),
            SamplePage.Free(
                new WalletTeller(),
                balances.Anchored(Anchor.Top, y: Theme.Gap),
                chest,
                buttons.Anchored(Anchor.Bottom, y: 60),
                plainFlights,
                rewardFlights
            ),
        ];

        // One press runs both handlers. The flight is given no duration, so the credit's delay of
        // 1.2 seconds is kept by FlightSeconds alone.
        SceneObject Loose(string caption, CURRENCY currency, Transform counter) =>
            Ui.Button(caption, Theme.Secondary, icon: CurrencyContent.IconOf(currency))
                .Wide(400)
                .OnClick(() =>
                    plain.FlyCurrency(currency, LooseIcons, chest.Transform.Position, counter.Position)
                )
                .OnClick(() => Tweens.After(FlightSeconds, () => Purse.Earn(currency, LooseIcons)));

        void FlyReward() =>
            rewards.FlyReward(
                new CurrencyReward(nameof(CURRENCY.Coins), RewardCoins),
                chest.Transform.Position,
                new(0.6f),
                rewardFlights.Transform.Position,
                FlightSeconds
            );
    }
}
