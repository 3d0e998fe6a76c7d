/*
 * Exercises AdsService, and in one test the deprecated AdsManager, over the local test network.
 * Start returns once a rewarded ad for the shop is ready; a test then shows ads or sets network
 * faults, lets time pass and checks coins, audio and readiness. Listen copies the manager's reward
 * events into _heard, where callbacks add their own words, so one list proves the order of both.
 * Coins start at 100 and a shop reward is 50.
 */
using Brenvik;
using Brenvik.Ads;
using Brenvik.Vendors;
using static Torvenna.Tests.Monetisation.Ads;
using static Torvenna.Tests.Wallets.Economy;

namespace Torvenna.Tests.Monetisation;

public sealed class AdsServiceTests
{
    /// <summary>
    /// Starts empty for each test, as xUnit makes a new instance; tests with two phases clear it in
    /// between.
    /// </summary>
    private readonly List<string> _heard = [];

    [Fact]
    public void A_rewarded_ad_watched_to_its_end_pays_once_and_one_closed_early_pays_nothing()
    {
        using var app = Start();
        Listen();
        Manager.ShowRewarded(PLACE.Shop, "extra", () => _heard.Add("success"), () => _heard.Add("failure"));
        Assert.True(Manager.IsAdsShowedNow());
        Assert.True(Audio.Paused);
        app.WatchToTheEnd();
        Assert.Equal((150, false), (Coins, Audio.Paused));
        // The manager's event comes before the caller's callback, and the second argument of
        // ShowRewarded arrives as the reward text.
        Assert.Equal(["started Shop", "completed Shop extra", "success"], _heard);

        _heard.Clear();
        app.RunUntil(() => Manager.IsAnyRewardedReady(PLACE.Shop), 3);
        Manager.ShowRewarded(PLACE.Shop, "", () => _heard.Add("success"), () => _heard.Add("failure"));
        app.CloseEarly();
        Assert.Equal(150, Coins);
        Assert.Equal(["started Shop", "canceled Shop", "failure"], _heard);
    }

    [Fact]
    public void A_second_rewarded_request_while_one_runs_is_refused_and_the_first_keeps_its_reward()
    {
        using var app = Start();
        Listen();
        Manager.ShowRewarded(PLACE.Shop);
        Manager.ShowRewarded(PLACE.LevelFailed, "", onFailure: () => _heard.Add("second refused"));
        Manager.ShowInterstitial(PLACE.LevelRestart, onClosed: () => _heard.Add("interstitial closed"));
        app.WatchToTheEnd();
        Assert.Equal(150, Coins);
        // Both refusals are told while the first ad still runs, the interstitial's through
        // onClosed. The trailing space comes from the empty reward text.
        Assert.Equal(["started Shop", "second refused", "interstitial closed", "completed Shop "], _heard);
    }

    [Fact]
    public void Failures_of_the_network_end_the_show_and_give_the_audio_back()
    {
        using var app = Start();
        Listen();
        TestAdNetwork.DisplayFails = true;
        Manager.ShowRewarded(PLACE.Shop, "", onFailure: () => _heard.Add("failure"));
        app.RunFor(0.5);
        Assert.Equal((100, false, false), (Coins, Manager.IsAdsShowedNow(), Audio.Paused));
        // RewardStarted is raised even though the display then fails, so a listener must expect an
        // error after it.
        Assert.Equal(["started Shop", "error Shop", "failure"], _heard);

        _heard.Clear();
        app.RunUntil(() => Manager.IsAnyInterstitialReady(PLACE.LevelRestart), 5);
        // DisplayFails still holds, yet both callbacks come in their usual order, so code waiting
        // for the close is released.
        Manager.ShowInterstitial(PLACE.LevelRestart, () => _heard.Add("showed"), () => _heard.Add("closed"));
        app.RunFor(0.5);
        Assert.Equal(["showed", "closed"], _heard);
        Assert.False(Audio.Paused);

        TestAdNetwork.NoFill = true;
        app.RunFor(5);
        Assert.False(Manager.IsAnyRewardedReady(PLACE.Shop));
    }

    [Fact]
    public void A_cooldown_runs_from_the_request_and_is_stored_in_a_form_that_survives_a_change_of_language()
    {
        using var app = Start();
        app.RunUntil(() => Manager.IsAnyRewardedReady(PLACE.LevelComplete), 3);
        Manager.ShowRewarded(PLACE.LevelComplete);
        app.CloseEarly();
        // The cooldown is 120 s from the request; the few seconds until the close have already
        // been taken off.
        Assert.InRange(Manager.GetTimeForRewardedReady(PLACE.LevelComplete).TotalSeconds, 110, 120);
        Assert.False(Manager.IsAnyRewardedReady(PLACE.LevelComplete));
        // Year first, then T: a form that does not depend on the culture.
        Assert.Matches(@"^\d{4}-\d\d-\d\dT", Preferences.GetString("ADS_REWARD_DATE_KEYLevelComplete"));

        Preferences.SetString("ADS_REWARD_DATE_KEYLevelComplete", "not a date");
        // An unreadable date counts as no cooldown and does not throw.
        Assert.Equal(TimeSpan.Zero, Manager.GetTimeForRewardedReady(PLACE.LevelComplete));
    }

    [Fact]
    public void The_interstitial_gate_counts_its_clicks_and_rests_after_a_close()
    {
        using var app = Start();
        // Asks the network directly, because a question to the manager about LevelComplete counts
        // as a click.
        app.RunUntil(() => TestAdNetwork.IsAdReady("test-interstitial"), 3);
        // The same question gives false and then true: asking moves the counter, and the second
        // request gets through.
        Assert.False(Manager.IsAnyInterstitialReady(PLACE.LevelComplete));
        Assert.True(Manager.IsAnyInterstitialReady(PLACE.LevelComplete));
        Assert.False(Manager.IsAnyInterstitialReady(PLACE.Expand));

        Manager.ShowInterstitial(PLACE.LevelRestart);
        app.Click("Close ad");
        app.RunUntil(() => TestAdNetwork.IsAdReady("test-interstitial"), 3);
        // The next ad is already loaded, so it is the 30 s rest since the close that holds it
        // back.
        Assert.False(Manager.IsAnyInterstitialReady(PLACE.LevelRestart));
        app.RunFor(30);
        Assert.True(Manager.IsAnyInterstitialReady(PLACE.LevelRestart));
    }

    [Fact]
    public void Owning_no_ads_hides_the_banner_and_keeps_rewarded_ads()
    {
        using var app = Start();
        Manager.ShowBanner(PLACE.Banner);
        app.RunFor(0.5);
        Assert.True(TestAdNetwork.IsBannerShown);
        Assert.Equal(55, Manager.GetBannerOffsets()![BANNER_POS.BOTTOM]);

        Add(CURRENCY.Noads, 1);
        Manager.DisableAd();
        Assert.False(TestAdNetwork.IsBannerShown);
        Assert.False(Manager.IsBannerReady(PLACE.Banner));
        Assert.True(Manager.IsAnyRewardedReady(PLACE.Shop));
    }

    [Fact]
    public void A_subscriber_of_the_adapter_that_throws_keeps_none_after_it_from_its_event()
    {
        using var app = Start();
        var adapter = Scenes.Find<AdsPlatformApplovin>()!;
        var heard = 0;
        // Subscribed first, because in a plain event invocation its exception would cut off the
        // counting handler after it.
        adapter.RewardReady += () => throw new InvalidOperationException("a subscriber's fault");
        adapter.RewardReady += () => heard++;
        Manager.ShowRewarded(PLACE.Shop);
        app.CloseEarly();
        app.RunUntil(() => heard == 1, 3);
        app.ExpectError("a subscriber's fault");
    }

    [Fact]
    public void On_a_test_device_the_deprecated_manager_asks_the_gate_and_refuses_through_the_callbacks()
    {
        using var app = StartWithoutAdapter(onTestDevice: true);
        var outcomes = new List<string>();
        Manager.ShowRewarded(PLACE.Shop, onFailure: () => outcomes.Add("failed"));
        Manager.ShowInterstitial(PLACE.Expand, onClosed: () => outcomes.Add("closed"));
        // No time is run, so both refusals must come inside the calls.
        Assert.Equal(["failed", "closed"], outcomes);
        Assert.True(app.HasLogged("AdsManager: Intertstitial Place with name (Expand) was not founded"));
    }

    /// <summary>
    /// Call it after Start, since the manager comes from the running app, and before the show whose
    /// RewardStarted is to be heard.
    /// </summary>
    private void Listen()
    {
        var ads = Manager;
        ads.RewardStarted += place => _heard.Add($"started {place}");
        ads.RewardCompleted += (place, reward) => _heard.Add($"completed {place} {reward}");
        ads.RewardCanceled += place => _heard.Add($"canceled {place}");
        ads.RewardErrorShowed += place => _heard.Add($"error {place}");
    }
}
