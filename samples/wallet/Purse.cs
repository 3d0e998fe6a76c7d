using Brenvik;
using Brenvik.Currency;
using Brenvik.Services;
using Torvenna.Content;

namespace Torvenna.Samples;

/// <summary>The wallet as the samples' own buttons use it, in the place of a game.</summary>
internal static class Purse
{
    private const string ItemId = "sample";

    public static ICurrencyManager Wallet => ServiceLocator.Get<ICurrencyManager>()!;

    public static void Earn(CURRENCY currency, int amount) =>
        Wallet.AddCurrency(currency, amount, REASON.Project, ItemId, PLACE.Project);

    public static void Spend(CURRENCY currency, int amount) =>
        Wallet.RemoveCurrency(currency, amount, REASON.Buy, ItemId, PLACE.Project);

    public static void Set(CURRENCY currency, int balance) =>
        Wallet.SetCurrencyBalance(currency, balance, REASON.Cheat, ItemId, PLACE.Project);

    /// <summary>A row of balances, whose every change is told in the page's log.</summary>
    public static SceneObject Balances(params CURRENCY[] currencies) =>
        Ui.Row(
            "Balances",
            [.. currencies.Select(currency => BalancePill.Build(currency)), new WalletTeller()]
        );

    public static SceneObject WinButton() =>
        Ui.Button("WIN A LEVEL", Theme.Primary, () => Earn(CURRENCY.Level, 1), Icons.Star);

    /// <summary>Plays the store's part: a subscription starts or lapses. It is a stand-in and takes no money.</summary>
    public static SceneObject VipButton() =>
        Ui.Button(
            "BECOME VIP",
            Theme.Premium,
            () =>
            {
                var isVip = Wallet.GetCurrency(CURRENCY.Vip) > 0;
                Set(CURRENCY.Vip, isVip ? 0 : 1);
                SamplePage.Say(
                    isVip
                        ? "Stand-in subscription ended."
                        : "Stand-in subscription started: no money was taken."
                );
            },
            Icons.Crown
        );

    /// <summary>A step's rewards side by side, each an icon and an amount.</summary>
    public static SceneObject Rewards(IEnumerable<CurrencyReward> rewards, float iconSize = 60) =>
        Ui.Row(
            "Rewards",
            [
                .. rewards.Select(reward =>
                    Ui.Row(
                            "Reward",
                            Ui.Icon(CurrencyContent.IconOf(reward.CurrencyType!.Value), iconSize),
                            Ui.Label($"{reward.count}")
                        )
                        .Spaced(8)
                ),
            ]
        );
}
