/*
 * Follows VIP status from a purchase in the offline store to its lapse, and the bonus paid to VIP
 * players. Status is read from the balance of the Vip currency, which the tests also set by hand
 * to make a player VIP without a subscription. Start runs the wallet with the store, the VIP
 * manager and the bonus, and returns once the manager has loaded. Changes of status are gathered
 * in a list that belongs to the test.
 */
using Brenvik;
using Brenvik.Iap;
using Brenvik.Services;
using Brenvik.Vip;
using Torvenna.Content;
using Torvenna.Tests.Monetisation;
using static Torvenna.Tests.Wallets.Economy;

namespace Torvenna.Tests.Wallets;

public sealed class VipTests
{
    /// <summary>
    /// The statuses announced, in order; xUnit makes a new instance for each case, so it starts
    /// empty.
    /// </summary>
    private readonly List<bool> _told = [];

    private static VipManager Vip => Service<VipManager>();
    private static int VipBalance => Wallet.GetCurrency(CURRENCY.Vip);

    [Fact]
    public void A_subscription_makes_the_player_vip_until_it_lapses()
    {
        using var app = Start();
        Vip.VipStatusChangedEvent += _told.Add;
        app.Buy("vip_month");
        app.RunFor(1);
        Assert.Equal((1, true), (VipBalance, Vip.IsUserVip()));

        // Six minutes outlast the test store's monthly subscription, so the load after the restart
        // finds it ended.
        app.RestartAfter(TimeSpan.FromMinutes(6));
        app.RunUntil(() => Vip.IsLoaded, 5);
        Assert.Equal(0, VipBalance);
        Assert.True(app.HasLogged("VipManager: CheckStatus - User was vip but subscription ended"));
        Assert.Equal([true], _told);
    }

    [Fact]
    public void A_lapse_ends_vip_below_its_grant_takes_no_coins_earned_elsewhere_and_a_consumable_checks_nothing()
    {
        using var app = Start(
            """{ "VipCurrency": [{ "currencyId": "Vip", "count": 3 }, { "currencyId": "Coins", "count": 100000 }] }"""
        );
        Vip.VipStatusChangedEvent += _told.Add;
        // One is less than the three the record grants, so the lapse has to bring the balance to
        // zero without going below it.
        Set(CURRENCY.Vip, 1);
        app.Buy("coins_small");
        app.RunFor(1);
        Assert.Empty(_told);

        // Read after the purchase, so the coins just bought are included and taking back any of
        // the record's 100000 would show.
        var coins = Coins;
        Vip.CheckStatus();
        Assert.Equal((0, false, coins), (VipBalance, _told.Single(), Coins));
    }

    /// <summary>
    /// After 13 hours the check pays one bonus of 200 coins; after 5 hours it pays nothing.
    /// </summary>
    [Theory]
    [InlineData(13, 1)]
    [InlineData(5, 0)]
    public void A_vip_player_gets_one_bonus_a_period_however_long_away(int hoursAway, int bonuses)
    {
        using var app = Start();
        app.Buy("vip_month");
        app.RunFor(1);
        Service<Brenvik.Saves.SaveManager>().Save(true);
        var coins = Coins;

        // The test store's subscription lasts minutes, so the bonus is asked for while it still runs.
        app.RestartAfter(TimeSpan.FromHours(hoursAway));
        Set(CURRENCY.Vip, 1);
        Scenes.Find<VipHourlyBonus>()!.CheckStatus();
        Assert.Equal(coins + 200 * bonuses, Coins);
    }

    [Fact]
    public void An_unreadable_bonus_date_counts_as_none()
    {
        using var app = Start();
        app.RestartWithRecord("vip_hourly_1", new VipHourlySaveVO { LastGetDate = "13/13/2013 99:99" });
        Set(CURRENCY.Vip, 1);
        Scenes.Find<VipHourlyBonus>()!.CheckStatus();
        // 100 is the balance without the bonus of 200, so an unreadable date does not make one due
        // at once.
        Assert.Equal(100, Coins);
    }

    /// <summary>
    /// A record given here goes into the catalog before the app is made from it, so the manager
    /// loads with it.
    /// </summary>
    private static TestApp Start(string? vipRecord = null)
    {
        var catalog = GameContent.Catalog();
        if (vipRecord is not null)
            catalog.AddRecord<VipManagerConfig>("ServiceConfigs/VipManager", vipRecord);
        var app = Run(
            catalog,
            () => [Startup.WithWallet(new IapManagerOffline(), new VipManager(), new VipHourlyBonus())]
        );
        // A manager that is not registered yet gives null, which counts as not loaded and keeps
        // the wait going.
        app.RunUntil(() => ServiceLocator.Get<VipManager>(true)?.IsLoaded == true, 5);
        return app;
    }
}
