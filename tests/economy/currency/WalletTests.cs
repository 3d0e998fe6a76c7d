/*
 * Drives the currency wallet through a running app and checks what it stores, announces, reports
 * and saves. Most tests begin with Start, which runs the app with the Currencies record and a
 * Scene that binds a fake analytics service. Balance events and analytics calls land in the one
 * list _heard, so AssertHeard can check their order across both channels. The saving tests restart
 * the app and read the balances back through Wallet, and the last test swaps a legacy wallet for
 * the configured one between two runs.
 */
using Brenvik;
using Brenvik.Analytics;
using Brenvik.Currency;
using Brenvik.Saves;
using Torvenna.Content;
using Torvenna.Tests.UI;
using static Torvenna.Tests.Wallets.Economy;

namespace Torvenna.Tests.Wallets;

public sealed class WalletTests
{
    /// <summary>
    /// Coins is listed twice, in different letter case, and the later entry serves: tests start
    /// with 50 coins, not 7. The earlier entry still holds a place in the save.
    /// </summary>
    private const string Currencies = """
        { "CurrencyTypes": [
            { "UniqueID": "Coins", "DefaultValue": 7 },
            { "UniqueID": "Vip", "DefaultValue": 2, "NoIcon": true },
            { "UniqueID": "coins", "DefaultValue": 50, "BonusPrefix": "x" } ] }
        """;

    private readonly List<string> _heard = [];

    [Fact]
    public void Each_change_is_told_and_reported_in_order()
    {
        using var app = Start();

        // From 50, adding 10 announces the new balance first, then the amount with the old
        // balance, and only then reports to analytics.
        Add(CURRENCY.Coins, 10);
        AssertHeard("changed 60", "increased 10 from 50", "ResourceAdd Coins 10 item Ads Shop 60");
        // 61 is more than the 60 held, so the refusal takes nothing and is not reported.
        Assert.False(Spend(CURRENCY.Coins, 61));
        AssertHeard("not enough");
        Assert.True(Spend(CURRENCY.Coins, 60));
        AssertHeard("changed 0", "decreased 60 from 60", "ResourceRemove Coins 60 item Buy Shop 0");
        // Setting the balance it already has, 0, is silent. Setting -4 raises the change event but
        // neither increased nor decreased, and is reported with its sign.
        Set(CURRENCY.Coins, 0);
        AssertHeard();
        Set(CURRENCY.Coins, -4);
        AssertHeard("changed -4", "ResourceAdd Coins -4 item Cheat Shop -4");
    }

    [Fact]
    public void A_missing_or_unconfigured_currency_stores_nothing()
    {
        using var app = Start();

        Add(null, 5);
        Set(null, 5);
        Assert.False(Spend(null, 0));
        Assert.Equal(-1, Wallet.GetCurrency(null));
        Assert.Empty(app.TakeErrors());

        // Level is missing from the record. Add still raises the increase and the report, both
        // showing -1 as the balance, but no change event. Even a spend of 0 is refused. The list
        // was not cleared after the null calls above, so it also proves that they raised nothing.
        Add(CURRENCY.Level, 5);
        Set(CURRENCY.Level, 5);
        Assert.False(Spend(CURRENCY.Level, 0));
        AssertHeard("increased 5 from -1", "ResourceAdd Level 5 item Ads Shop -1", "not enough");
        Assert.Null(Wallet.GetCurrencyBonusPrefix(CURRENCY.Level));
        app.ExpectError("CurrencyService: no currency configured with key Level");
        app.ExpectError("CurrencyService: no currency configured with key -1");
    }

    [Fact]
    public void An_entry_that_names_no_currency_is_warned_of_once_and_never_read_again()
    {
        using var app = Run(
            With<CurrencyServiceConfig>(
                nameof(CurrencyService),
                """{ "CurrencyTypes": [{ "UniqueID": "Coins", "DefaultValue": 50 }, { "UniqueID": "Pearls" }] }"""
            ),
            Scene
        );
        // Repeated reads would repeat the warning if the entry were examined again on each of
        // them.
        for (var read = 0; read < 20; read++)
            Assert.Equal(50, Coins);

        Assert.Single(app.Warnings, warning => warning.Contains("with name: Pearls"));
    }

    [Fact]
    public void A_huge_gain_saturates()
    {
        using var app = Start();
        // 50 plus int.MaxValue would overflow, so the balance stops at int.MaxValue. Spending
        // int.MinValue counts as a gain, and 2 minus that number is capped in the same way.
        Add(CURRENCY.Coins, int.MaxValue);
        Spend(CURRENCY.Vip, int.MinValue);
        Assert.Equal((int.MaxValue, int.MaxValue), (Coins, Wallet.GetCurrency(CURRENCY.Vip)));
    }

    [Fact]
    public void A_change_saves_the_balances_by_position_and_the_last_entry_serves()
    {
        using var app = Start();
        Add(CURRENCY.Coins, 1);
        // The save file is written with a delay, so the app has to run on before the file is read.
        app.RunFor(0.6);
        // There is one value for each entry in record order: the first Coins entry stays at 7, Vip
        // at 2, and the serving last entry goes from 50 to 51.
        Assert.Contains(
            "\"Currencies\":{\"currency_values\":[7,2,51]}",
            File.ReadAllText(SaveManager.SaveFilePath)
        );

        app.KillAndRestart();
        Assert.Equal((51, "x"), (Coins, Wallet.GetCurrencyBonusPrefix(CURRENCY.Coins)));
    }

    /// <summary>
    /// Values are matched by position, Vip being the second and the serving Coins entry the third.
    /// A fourth value is ignored, a missing third leaves the default of 50, and a null, mistyped or
    /// absent list leaves both defaults.
    /// </summary>
    [Theory]
    [InlineData("""{"currency_values":[1,8,9,4]}""", 8, 9)]
    [InlineData("""{"currency_values":[1,8]}""", 8, 50)]
    [InlineData("""{"currency_values":null}""", 2, 50)]
    [InlineData("""{"currency_values":"many"}""", 2, 50)]
    [InlineData("{}", 2, 50)]
    public void A_save_is_read_as_far_as_it_fits(string entry, int vip, int coins)
    {
        using var app = Start();
        app.RestartWithEntry("Currencies", entry);
        Assert.Equal((vip, coins), (Wallet.GetCurrency(CURRENCY.Vip), Coins));
    }

    /// <summary>
    /// The attribute lets the test call an obsolete member without a compiler warning.
    /// </summary>
    [Fact]
    [Obsolete("Covers the obsolete template lookup.")]
    public void Icons_are_found_unless_the_currency_has_none()
    {
        using var app = Start();
        Assert.Equal("CurrencyBig/Coins", Wallet.GetCurrencyIconAddress(CURRENCY.Coins, bigIcon: true));
        Assert.Same(Assets.Load<Template>("Currency/Coins"), Wallet.GetCurrencyIconPrefab(CURRENCY.Coins));
        // NoIcon on Vip leaves it without an address, and the template lookup then returns null
        // and logs the failure.
        Assert.Equal("", Wallet.GetCurrencyIconAddress(CURRENCY.Vip));
        Assert.Null(Wallet.GetCurrencyIconPrefab(CURRENCY.Vip));
        Assert.True(
            app.HasLogged(
                "CurrencyService : Can't find currency icon prefab at path Resources/ for currency Vip"
            )
        );
    }

    [Fact]
    public void The_legacy_wallet_serves_when_bound_last_and_shares_the_save()
    {
        // The scene lambda captures this variable, so changing it during the restart builds the
        // second run without the legacy wallet.
        var hasLegacy = true;
        // A UniqueID outranks the ID: the second entry serves Vip with 3 although its ID says
        // Level, and Level keeps the first entry's 0. The order matters too, since Vip and Coins
        // sit at the positions they hold in Currencies.
        var legacy = new CurrencyManagerOffline
        {
            currencyTypes =
            [
                new() { ID = CURRENCY.Level },
                new()
                {
                    UniqueID = "Vip",
                    ID = CURRENCY.Level,
                    defaultValue = 3,
                },
                new() { ID = CURRENCY.Coins },
            ],
        };
        using var app = Run(Record(), () => [hasLegacy ? Startup.WithWallet(legacy) : Startup.WithWallet()]);

        Add(CURRENCY.Coins, 5);
        Assert.Equal((0, 3), (Wallet.GetCurrency(CURRENCY.Level), Wallet.GetCurrency(CURRENCY.Vip)));
        Assert.Equal("Currency/Noads", Wallet.GetCurrencyIconAddress(CURRENCY.Noads));
        Assert.True(app.HasLogged("CurrencyManager mark as legacy"));

        // The configured wallet would show 50 and 2 by default, so 5 and 3 can only come from the
        // balances the legacy wallet saved.
        app.Restart(() => hasLegacy = false);
        Assert.Equal((5, 3), (Coins, Wallet.GetCurrency(CURRENCY.Vip)));
    }

    private static Catalog Record() => With<CurrencyServiceConfig>(nameof(CurrencyService), Currencies);

    private TestApp Start()
    {
        // The handlers are attached after the app has started, so balance events raised during the
        // start are not recorded.
        var app = Run(Record(), Scene);
        Wallet.BalanceChanged += (_, balance) => _heard.Add($"changed {balance}");
        Wallet.BalanceIncreased += (_, amount, before) => _heard.Add($"increased {amount} from {before}");
        Wallet.BalanceDecreased += (_, amount, before) => _heard.Add($"decreased {amount} from {before}");
        Wallet.BalanceNotEnough += _ => _heard.Add("not enough");
        return app;
    }

    private IEnumerable<SceneObject> Scene()
    {
        FakeService.Bind<IAnalyticsManager>(
            (call, arguments) =>
            {
                _heard.Add($"{call} {string.Join(' ', arguments.Take(6))}");
                return null;
            }
        );
        return [Startup.WithWallet()];
    }

    private void AssertHeard(params string[] expected)
    {
        // Clearing after the check makes each call cover only what happened since the last one.
        // Without arguments it asserts silence.
        Assert.Equal(expected, _heard);
        _heard.Clear();
    }
}
