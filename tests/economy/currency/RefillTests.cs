/*
 * Checks the refill of a currency over time: two units every five minutes, up to a cap. Start
 * configures this for one currency and puts a card with its timer on screen; the player begins
 * with 10, which is full under the usual cap. The tests spend to start the clock, then move the
 * calendar with the app closed or open, and compare the balance or the time left.
 */
using Brenvik;
using Brenvik.Currency;
using Torvenna.Content;
using static Torvenna.Tests.Wallets.Economy;

namespace Torvenna.Tests.Wallets;

public sealed class RefillTests
{
    private const CURRENCY Energy = CURRENCY.Project;

    private static CurrencyRefillService Refills => Service<CurrencyRefillService>();
    private static int Balance => Wallet.GetCurrency(Energy);

    /// <summary>
    /// Spending 6 of 10 leaves 4. Then 4.9 minutes earn nothing, 5.1 one step to 6 and 12 two steps
    /// to 8, while a very long absence stops at the cap of 10.
    /// </summary>
    [Theory]
    [InlineData(4.9, 4)]
    [InlineData(5.1, 6)]
    [InlineData(12, 8)]
    [InlineData(1e7, 10)]
    public void Time_away_earns_whole_steps_up_to_the_cap(double minutesAway, int balance)
    {
        using var app = Start();
        Spend(Energy, 6);
        app.RestartAfter(TimeSpan.FromMinutes(minutesAway));
        Assert.Equal(balance, Balance);
    }

    [Fact]
    public void A_refill_drops_the_unfinished_step_and_a_further_spend_leaves_the_clock()
    {
        using var app = Start();
        Spend(Energy, 6);
        // Eight minutes earn one step and the three left over are dropped, so the clock starts
        // again at the return. One minute later four remain, and the spend does not set them back
        // to five.
        app.RestartAfter(TimeSpan.FromMinutes(8));
        app.Calendar.Advance(TimeSpan.FromMinutes(1));
        Spend(Energy, 1);

        Assert.Equal(4, Refills.GetTimerForRefill(Energy).TotalMinutes, tolerance: 0.02);
        Assert.Equal(24, Refills.GetTotalTimerForRefill(Energy).TotalMinutes, tolerance: 0.02);
    }

    [Fact]
    public void A_spend_from_above_the_cap_does_not_cash_in_an_old_clock()
    {
        using var app = Start();
        Spend(Energy, 1);
        // This lifts 9 to 29, above the cap, with the clock of the first spend left a day behind.
        // Spending 25 gives 4 and has to start a new clock, or that day would fill the balance at
        // once.
        Add(Energy, 20);
        app.Calendar.Advance(TimeSpan.FromDays(1));
        Spend(Energy, 25);
        app.RunFor(2);
        Assert.Equal(4, Balance);
    }

    /// <summary>
    /// The saved time either belongs to another currency or cannot be read, so the refilled one has
    /// no clock of its own.
    /// </summary>
    [Theory]
    [InlineData(CURRENCY.Coins, "2026-03-04T11:00:00")]
    [InlineData(Energy, "no date")]
    public void Below_the_cap_without_a_readable_clock_one_starts_and_is_saved(CURRENCY currency, string time)
    {
        // With a cap of 20 the starting 10 is already below it, so a clock is needed without any
        // spend.
        using var app = Start(cap: 20);
        app.RestartWithRecord(
            "CurrencyRefill",
            new CurrencyRefillServiceSaveVO { LastReffiledTimes = [new(currency, time)] }
        );
        Assert.Equal(10, Balance);

        // One step is earned over the second restart, which shows that the clock started by the
        // first was saved.
        app.RestartAfter(TimeSpan.FromMinutes(6));
        Assert.Equal(12, Balance);
    }

    [Fact]
    public void The_timer_counts_down_in_real_time_from_the_spend_until_full()
    {
        using var app = Start();
        // With game time at zero, the countdown below can move only by real time.
        Time.Scale = 0;
        Assert.Equal(["Full"], app.Texts());

        Spend(Energy, 1);
        Assert.Equal(["Next in 00:05:00", "+2 Energy"], app.Texts());
        app.RunUntil(() => app.Shows("00:04:57"), withinSeconds: 4);

        // The step is worth 2 but only 1 is missing, so the balance stops at 10.
        app.Calendar.Advance(TimeSpan.FromMinutes(5));
        app.RunFor(1.1);
        Assert.Equal(["Full"], app.Texts());
        Assert.Equal(10, Balance);
    }

    [Fact]
    public void A_currency_without_an_entry_has_no_refill()
    {
        using var app = Start();
        Spend(CURRENCY.Coins, 100);
        Assert.False(Refills.CanBeRefilled(CURRENCY.Coins));
        Assert.Equal(TimeSpan.Zero, Refills.GetTimerForRefill(CURRENCY.Coins));
        // -1 stands for no value and no cap, which sets them apart from a configured zero.
        Assert.Equal(
            (-1, -1),
            (Refills.GetValueForRefill(CURRENCY.Coins), Refills.GetMaxRefillCount(CURRENCY.Coins))
        );
    }

    /// <summary>
    /// The name "project" in lower case still finds the currency, and the entry before it, which
    /// gives no interval, value or cap, does not keep it from loading.
    /// </summary>
    private static TestApp Start(int cap = 10) =>
        Run(
            With<CurrencyRefillServiceConfig>(
                nameof(CurrencyRefillService),
                $$"""
                { "ReffiledCurrencies": [
                    { "_currency": "Pearls" },
                    { "_currency": "project", "RefillMinuteInterval": 5, "RefillCurrencyValue": 2, "RefillCurrencyMax": {{cap}} } ] }
                """
            ),
            () =>
                [
                    Startup.WithWallet(new CurrencyRefillService()),
                    Ui.Canvas("UI", 0, RefillCard.Build(Energy)),
                ]
        );
}
