/*
 * Plays the hourly bonus through its card and through its manager, across restarts and with save
 * records written by hand. Start puts both into one scene and counts the announcements that a
 * bonus is ready.
 */
using Brenvik;
using Brenvik.Bonus;
using Torvenna.Content;
using static Torvenna.Tests.Wallets.Economy;

namespace Torvenna.Tests.Wallets;

public sealed class HourlyBonusTests
{
    /// <summary>
    /// Kept by the test and not by the app, so the count runs on through a restart.
    /// </summary>
    private int _timesReady;

    private static HourlyBonusManager Bonus => Service<HourlyBonusManager>();

    [Fact]
    public void The_first_bonus_is_ready_at_once_and_the_next_an_interval_later()
    {
        using var app = Start();
        Assert.True(app.Shows("150 Coins"));
        app.Click("COLLECT");
        Assert.Equal(250, Coins);
        Assert.Equal(["Supply drop", "150 Coins", "01:00:00"], app.Texts());

        // 59.9 minutes leave six seconds to wait: taking the bonus now pays nothing, and the ten
        // seconds run below carry the clock past the hour.
        app.RestartAfter(TimeSpan.FromMinutes(59.9));
        Bonus.TakeBonus(PLACE.Shop);
        Assert.Equal((250, 1), (Coins, _timesReady));

        app.RunFor(10);
        Assert.Equal(2, _timesReady);
        app.Click("COLLECT");
        Assert.Equal(400, Coins);
    }

    /// <summary>
    /// The calendar stands at 12:00, so a bonus taken at 11:20 is due at 12:20, 20 minutes on, and
    /// one taken at 11:00 is due now.
    /// </summary>
    [Theory]
    [InlineData("2026-03-04T11:20:00", 20)]
    [InlineData("2026-03-04T11:00:00", 0)]
    [InlineData("not a date", 0)]
    public void The_saved_time_decides_the_wait_and_an_unreadable_one_is_none(
        string lastTake,
        int minutesLeft
    )
    {
        using var app = Start();
        app.RestartWithRecord("HourlyBonus", new HourlyBonusSaveVO { LastTakeBonusTime = lastTake });
        Assert.Equal(minutesLeft, Bonus.GetTimer().TotalMinutes, tolerance: 0.01);
        Assert.Equal(minutesLeft == 0, Bonus.IsBonusReady());
    }

    private TestApp Start() =>
        Run(
            GameContent.Catalog(),
            () =>
            {
                var bonus = new HourlyBonusManager();
                // Attached before the manager is handed to the scene, so that the bonus ready at
                // the start is counted too.
                bonus.BonusReadyEvent += () => _timesReady++;
                return [Startup.WithWallet(bonus), Ui.Canvas("UI", 0, HourlyBonusCard.Build())];
            }
        );
}
