/*
 * Checks the callbacks of the ads wrapper and its hold on game time. Each test starts the app,
 * usually initialises the wrapper, shows ads and compares the results gathered in _results. With
 * changeTimeScaleOnShow the wrapper stops time for an ad and must restore the earlier scale
 * however the flow ends.
 */
using Brenvik;
using Brenvik.Wrappers;
using static Torvenna.Tests.Monetisation.Ads;
using static Torvenna.Tests.Wallets.Economy;

namespace Torvenna.Tests.Monetisation;

public sealed class WrapperTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so the list starts empty every
    /// time.
    /// </summary>
    private readonly List<AdsCallbackResult> _results = [];

    private static AdsWrapperManager Wrapper => AdsWrapperManager.Instance;

    [Fact]
    public void Without_initialising_nothing_is_ready_and_every_show_fails_at_once()
    {
        using var app = Start();
        Assert.False(Wrapper.IsRewardAdsReadyToShow(PLACE.Shop));
        Wrapper.ShowRewardAds(PLACE.Shop, _results.Add);
        Wrapper.ShowInterstitialAds(PLACE.LevelRestart, _results.Add);
        Assert.Equal(
            [new(AdsShowState.Empty, false, PLACE.Shop), new(AdsShowState.Empty, false, PLACE.LevelRestart)],
            _results
        );
    }

    [Fact]
    public void A_rewarded_flow_holds_time_reports_once_and_gives_time_back()
    {
        using var app = Start();
        Wrapper.Initialize(PLACE.Banner, changeTimeScaleOnShow: true);
        // A scale other than 1 tells restoring the earlier value apart from merely resetting it to
        // 1.
        Time.Scale = 0.5f;
        Wrapper.ShowRewardAds(PLACE.Shop, _results.Add);
        // While the first flow runs, this request and the next are dropped without a callback, so
        // only one Started is in the list.
        Wrapper.ShowRewardAds(PLACE.Shop, _results.Add);
        Wrapper.ShowInterstitialAds(PLACE.LevelRestart, _results.Add);
        Assert.Equal([new(AdsShowState.Started, false, PLACE.Shop)], _results);

        app.RunUntil(() => app.Shows("Test ad"), 3);
        Assert.Equal(0, Time.Scale);
        app.WatchToTheEnd();
        Assert.Equal(new AdsCallbackResult(AdsShowState.Complete, true, PLACE.Shop), _results[^1]);
        // The two results are Started and Complete, and the 150 coins are the starting 100 with a
        // reward of 50.
        Assert.Equal((2, 0.5f, 150), (_results.Count, Time.Scale, Coins));
    }

    [Fact]
    public void A_refused_interstitial_still_reports_and_gives_time_back()
    {
        using var app = Start();
        Wrapper.Initialize(PLACE.Banner, changeTimeScaleOnShow: true);
        Wrapper.ShowInterstitialAds(PLACE.Expand, _results.Add);
        app.RunFor(3);
        // A refused interstitial reports Closed with true, just as a finished one would, and sends
        // no Started before it.
        Assert.Equal([new(AdsShowState.Closed, true, PLACE.Expand)], _results);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void A_rewarded_ad_closed_early_reports_a_failure_and_pays_nothing()
    {
        using var app = Start();
        Wrapper.Initialize(PLACE.Banner, changeTimeScaleOnShow: true);
        Wrapper.ShowRewardAds(PLACE.LevelFailed, _results.Add);
        app.RunUntil(() => app.Shows("Test ad"), 3);
        app.CloseEarly();
        Assert.Equal(new AdsCallbackResult(AdsShowState.Canceled, false, PLACE.LevelFailed), _results[^1]);
        Assert.Equal((100, 1f), (Coins, Time.Scale));
    }

    [Fact]
    public void Without_an_adapter_each_flow_reports_its_failure_and_gives_time_back()
    {
        using var app = StartWithoutAdapter();
        Wrapper.Initialize(PLACE.Banner, changeTimeScaleOnShow: true);
        Time.Scale = 0.5f;
        Wrapper.ShowRewardAds(PLACE.Shop, _results.Add);
        // The first flow has to end before the next show, since a request made during a running
        // flow reports nothing.
        app.RunFor(3);
        Wrapper.ShowInterstitialAds(PLACE.LevelRestart, _results.Add);
        app.RunFor(3);
        Assert.Equal(
            [new(AdsShowState.Error, false, PLACE.Shop), new(AdsShowState.Closed, true, PLACE.LevelRestart)],
            _results
        );
        Assert.Equal(0.5f, Time.Scale);
    }
}
