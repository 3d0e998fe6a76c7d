/*
 * Drives ads from the outside: each test opens a sample scene, clicks its buttons or calls the
 * manager, and reads the screen, the log or the coin balance, which starts at 100. Loading takes
 * simulated time, so tests run the app until a text or a ready ad appears before they act on it.
 * WatchToTheEnd and CloseEarly finish the ad on screen, with or without its reward.
 */
using Brenvik;
using Brenvik.Ads;
using Brenvik.Levels;
using Brenvik.Vendors;
using static Torvenna.Tests.Monetisation.Ads;
using static Torvenna.Tests.Wallets.Economy;

namespace Torvenna.Tests.Monetisation;

/// <summary>The ad buttons and the other managers, through the samples that show them.</summary>
public sealed class AdSampleTests
{
    [Fact]
    public void Reward_buttons_pay_hide_without_an_ad_come_back_with_one_and_count_down_a_cooldown()
    {
        using var app = TestApp.OpenSample("ads");
        app.RunUntil(() => app.Shows("+50 Coins"), 5);
        app.Click("+100 Coins");
        app.WatchToTheEnd();
        Assert.Equal(200, Coins);
        // The shown ad is used up, so the +50 button hides until the next one has loaded.
        Assert.False(app.Shows("+50 Coins"));

        app.RunUntil(() => app.Shows("+50 Coins"), 5);
        // The +100 button has a two-minute cooldown, here at 1 minute and fifty-odd seconds. It
        // can still be clicked meanwhile, but the click ends in a log line.
        Assert.True(app.Shows("00:01:5"));
        app.Click("+100 Coins");
        Assert.True(
            app.HasLogged("RewardAdButton: The reward button was clicked but there is no ad loaded to show.")
        );
        app.RunFor(120);
        // The prefix 00:0 matches any remaining time under ten minutes, so its absence means that
        // no countdown is left.
        Assert.False(app.Shows("00:0"));
    }

    [Fact]
    public void The_page_rises_above_a_bottom_banner_and_comes_back_down_without_it()
    {
        using var app = TestApp.OpenSample("ads");
        var frame = Scenes.Find<AdsShifter>()!.RectTransform;
        app.RunFor(1);
        Assert.Equal(Vector2.Zero, frame.AnchorMin);

        app.Click("Bottom banner");
        app.RunUntil(() => frame.AnchorMin.Y > 0, 5);
        // Anchors are fractions of the screen, so the lower edge rises by the banner's share of
        // the height while the upper edge stays at 1.
        Assert.Equal(TestAdNetwork.PhoneBannerHeight / Display.Height, frame.AnchorMin.Y, 1e-4);
        Assert.Equal(Vector2.One, frame.AnchorMax);

        app.Click("Bottom banner");
        app.RunUntil(() => frame.AnchorMin.Y == 0, 5);
    }

    [Fact]
    public void The_deprecated_manager_rests_from_the_show_and_shares_the_cooldowns()
    {
        using var app = TestApp.OpenSample("deprecated-ads");
        app.RunUntil(() => Manager.IsAnyInterstitialReady(PLACE.LevelRestart), 5);
        Manager.ShowInterstitial(PLACE.LevelRestart);
        // 20 s of showing and 10.5 s after the close outlast a 30 s rest that runs from the show;
        // counted from the close, 10.5 s would not be enough.
        app.RunFor(20);
        app.Click("Close ad");
        app.RunFor(10.5);
        Assert.True(Manager.IsAnyInterstitialReady(PLACE.LevelRestart));
        app.ExpectError("AdsManager is deprecated! Use AdsService instead");

        app.RunUntil(() => Manager.IsAnyRewardedReady(PLACE.LevelComplete), 5);
        Manager.ShowRewarded(PLACE.LevelComplete);
        app.CloseEarly();
        Assert.True(Manager.GetTimeForRewardedReady(PLACE.LevelComplete) > TimeSpan.FromMinutes(1.9));
    }

    [Fact]
    public void Mock_ads_show_one_fake_at_a_time_and_pay_nothing()
    {
        using var app = TestApp.OpenSample("mock-ads");
        var outcomes = new List<string>();
        Manager.ShowRewarded(PLACE.Shop, "", () => outcomes.Add("success"), () => outcomes.Add("failure"));
        // A request made while the fake is up is dropped without calling onClosed, so the list
        // ends with success alone.
        Manager.ShowInterstitial(PLACE.LevelRestart, onClosed: () => outcomes.Add("dropped"));
        app.RunFor(5.5);
        app.Click("CLOSE AD");
        Assert.Equal(["success"], outcomes);
        Assert.Equal(100, Coins);
    }

    [Fact]
    public void The_placeholder_network_pays_a_rewarded_ad_at_once_and_closes_an_interstitial_at_once()
    {
        using var app = TestApp.OpenSample("placeholder-ads");
        var closed = 0;
        Manager.ShowRewarded(PLACE.Shop);
        Manager.ShowInterstitial(PLACE.LevelRestart, onClosed: () => closed++);
        // No time is run in between, so the payment and the callback must have happened inside the
        // two calls.
        Assert.Equal((150, 1, false), (Coins, closed, Audio.Paused));
    }

    [Fact]
    public void The_in_game_view_skips_a_level_for_a_rewarded_ad_once_the_wrapper_is_initialised()
    {
        using var app = TestApp.OpenSample("ad-wrappers");
        app.Click("SKIP");
        app.RunFor(1);
        // Before initialisation the click must leave the level as it is.
        Assert.True(app.Shows("Level 1"));

        app.Click("INITIALISE THE WRAPPER");
        app.RunUntil(() => app.Shows("Initialised: a rewarded ad is ready."), 5);
        app.Click("SKIP");
        app.WatchToTheEnd();
        app.RunUntil(() => app.Shows("Level 2"), 5);
        // The game clock must be back at normal speed once the ad is over.
        Assert.Equal(1f, Time.Scale);
    }

    [Fact]
    public void The_game_s_button_grants_the_wrapper_s_reward_and_the_scene_wrapper_reports_only_its_own_ad()
    {
        using var app = TestApp.OpenSample("ad-wrappers");
        app.Click("INITIALISE THE WRAPPER");
        app.RunUntil(() => app.Shows("Initialised: a rewarded ad is ready."), 5);
        app.Click("+30 COINS FOR A VIDEO");
        app.WatchToTheEnd();
        Assert.Equal(130, Coins);

        app.RunUntil(() => Manager.IsAnyRewardedReady(PLACE.Shop), 5);
        app.Click("REWARDED AFTER A DELAY");
        app.RunFor(0.6);
        // The delayed ad is open but undecided, and the earlier +30 ad left no report here either.
        Assert.False(app.Shows("Scene wrapper: Shop"));
        app.CloseEarly();
        app.RunFor(1);
        Assert.True(app.Shows("Scene wrapper: Shop did not succeed"));
        Assert.Equal(130, Coins);
    }
}
