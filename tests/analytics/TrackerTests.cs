/*
 * Runs analytics trackers in a small scene against faked services and compares the reports they
 * make. Listen binds an analytics fake that notes each call as text in _reports, and Capture keeps
 * the handlers that trackers subscribe, so that a test can raise those events itself. Tests bind
 * the fakes again after a Restart, before the frames in which the new trackers need them. What a
 * tracker remembers across runs must therefore come from stored values, not from its fields.
 */
using Brenvik;
using Brenvik.Ads;
using Brenvik.Analytics;
using Brenvik.Currency;
using Torvenna.Tests.UI;

namespace Torvenna.Tests.Analytics;

public sealed class TrackerTests
{
    /// <summary>
    /// Restarts do not clear this list, so later assertions count or skip the reports of earlier
    /// runs.
    /// </summary>
    private readonly List<string> _reports = [];
    private Action<CURRENCY?, int>? _balanceChanged;
    private Action<PLACE, string>? _rewardCompleted;

    [Fact]
    public void Lifetime_points_are_reported_once_the_minute_after_them_has_begun_and_counting_goes_on_after_a_restart()
    {
        using var app = Start(typeof(AnalyticsTimerTracker));
        app.RunFor(60);
        Assert.Empty(_reports);

        app.RunFor(2);
        Assert.Equal(["bv_lifetime_1 1", "bv_lifetime 1"], _reports);

        app.Restart();
        // Set between two restarts, so that the last run begins with 250 seconds and three tracked
        // minutes. After 49 seconds it stands at 299, and minute four has brought no report; 3
        // more make 302, past the 300 that complete minute five.
        Preferences.SetFloat(AnalyticsTimerTracker.PREFS_KEY_LAUNCHTIME, 250);
        Preferences.SetInt(AnalyticsTimerTracker.PREFS_KEY_TRACKEDMINUTES, 3);
        app.Restart();
        Listen();
        app.RunFor(49);
        Assert.Equal(2, _reports.Count);

        app.RunFor(3);
        Assert.Equal(["bv_lifetime_5 5", "bv_lifetime 5"], _reports[2..]);
    }

    [Fact]
    public void The_first_five_sessions_are_reported_and_the_store_at_every_one()
    {
        using var app = Start(typeof(SessionNumberTracker), typeof(PlatformTracker));
        // Start runs no frame, so the first pass of the loop is session 1 and the sixth brings
        // only the store report.
        for (var launch = 0; launch < 6; launch++)
        {
            app.Restart();
            Listen();
            app.Step();
        }

        Assert.Equal(
            [
                .. Enumerable
                    .Range(1, 5)
                    .SelectMany(session =>
                        (string[])[$"bv_session_start_{session} {session}", "bv_store_GooglePlay 0"]
                    ),
                "bv_store_GooglePlay 0",
            ],
            _reports
        );
    }

    [Fact]
    public void A_balance_milestone_is_reported_once_and_the_lowest_first_even_after_a_jump()
    {
        using var app = Start(typeof(CurrencyCountTracker));
        // Bound before the first frames run, so that the tracker finds the service and its
        // subscription fills _balanceChanged.
        FakeService.Bind<ICurrencyManager>(Capture);
        app.RunFor(0.2);

        // A balance of 45 is past both 30 and 40, yet 30 is reported first. The repeated 41 adds
        // nothing further, nor do the coins or the change without a currency.
        foreach (
            var (currency, balance) in ((CURRENCY?, int)[])
                [
                    (CURRENCY.Level, 45),
                    (CURRENCY.Coins, 500),
                    (null, 500),
                    (CURRENCY.Level, 41),
                    (CURRENCY.Level, 41),
                ]
        )
            _balanceChanged!(currency, balance);

        Assert.Equal(["bv_level_completed_30 0", "bv_level_completed_40 0"], _reports);
    }

    [Fact]
    public void The_fourth_rewarded_ad_counted_across_runs_is_an_achievement()
    {
        using var app = Start(typeof(AdsOptimisationTracker));
        // Two runs of three ads make six, so the fourth is the first ad of the second run. It is
        // reached only if the count outlives the restart, and the fifth and sixth must not report
        // again.
        for (var run = 0; run < 2; run++)
        {
            FakeService.Bind<IAdsManager>(Capture);
            app.Step();
            for (var ad = 0; ad < 3; ad++)
                _rewardCompleted!(PLACE.Shop, "Coins");
            app.Restart();
            Listen();
        }

        Assert.Equal(["AchievementUnlocked ads"], _reports);
    }

    /// <summary>Each run gets fresh trackers of these kinds, and analytics that note their reports.</summary>
    private TestApp Start(params Type[] trackers)
    {
        var app = TestApp.WithScene(() =>
            [new SceneObject("Trackers", [.. trackers.Select(kind => (Node)Activator.CreateInstance(kind)!)])]
        );
        Listen();
        return app;
    }

    private void Listen() =>
        FakeService.Bind<IAnalyticsManager>(
            (name, arguments) =>
            {
                // A CustomEvent is noted as its key and value, as in "bv_lifetime 1"; other calls
                // as method name and first argument, as in "AchievementUnlocked ads".
                _reports.Add(
                    name == nameof(IAnalyticsManager.CustomEvent)
                        ? $"{arguments[0]} {arguments[1]}"
                        : $"{name} {arguments[0]}"
                );
                return null;
            }
        );

    private object? Capture(string name, object?[] arguments)
    {
        // Subscribing to an event calls its add_ accessor with the handler as the argument, which
        // is how the fake gets hold of it.
        if (name == "add_BalanceChanged")
            _balanceChanged = (Action<CURRENCY?, int>)arguments[0]!;
        if (name == "add_RewardCompleted")
            _rewardCompleted = (Action<PLACE, string>)arguments[0]!;
        return null;
    }
}
