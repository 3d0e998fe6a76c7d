/*
 * Stands in for an ads provider by building a MockAdsUI for each show and turning its callbacks
 * into the caller's actions and this service's events. Interstitials and rewarded ads share one
 * flag, so only one of them can be on screen at a time. The flag goes up before the fake ad is
 * built and comes down in its close or failure callback. Banners are never ready, and the
 * remaining queries return fixed neutral answers.
 */
using Brenvik.Currency;
using Brenvik.Services;

namespace Brenvik.Ads.Mock;

/// <summary>Fake ads for the editor and debug builds: every placement is ready, and a show is a fake ad on screen. It grants and reports nothing.</summary>
[ServiceBind(typeof(IAdsManager))]
public sealed class MockAdsService : Service, IAdsManager
{
    /// <summary>
    /// Handed to the fake ad by ShowRewarded alone; interstitials take no notice of it.
    /// </summary>
    public bool _simulateFailureAds;
    public required Template _mockAdsUIPrefab;

    private bool _isAdsShowed;

    /// <summary>
    /// Events with empty accessors accept subscribers and drop them, because the mock has no moment
    /// at which to raise them.
    /// </summary>
    public event Action? RectChanged
    {
        add { }
        remove { }
    }
    public event Action? RewardReady
    {
        add { }
        remove { }
    }
    public event Action<PLACE>? RewardStarted;
    public event Action<PLACE, string>? RewardCompleted;
    public event Action<PLACE>? RewardErrorShowed;
    public event Action<PLACE>? RewardCanceled
    {
        add { }
        remove { }
    }
    public event Action? BannerShowed
    {
        add { }
        remove { }
    }
    public event Action? InterstitialReady
    {
        add { }
        remove { }
    }
    public event Action? InterstitialShowed;
    public event Action? InterstitialClosed;

    public override void Load()
    {
        base.Load();
        Log.Info("MockAdsService: Loaded");
    }

    public bool IsAdsAvailibleOnThisStore() => true;

    public void DisableAd() { }

    public Dictionary<BANNER_POS, int>? GetBannerOffsets() => [];

    public bool IsAdsShowedNow() => _isAdsShowed;

    public bool IsAnyInterstitialReady(PLACE adsPlaceName, bool increaseCounter = false) => true;

    public void ShowInterstitial(PLACE adsPlaceName, Action? onShowed = null, Action? onClosed = null)
    {
        // A call during another ad is dropped silently: neither onShowed nor onClosed will run, so
        // a caller must not wait for them.
        if (_isAdsShowed)
            return;
        _isAdsShowed = true;
        Clone()
            .StartShow(
                $"Interstitial ads, place:{adsPlaceName}",
                null,
                onShow: () =>
                {
                    Guard.Run(onShowed);
                    Guard.Raise(InterstitialShowed);
                },
                onClose: () =>
                {
                    // Runs while the flag is still up, so a show requested from onClosed is
                    // ignored. One requested by an InterstitialClosed handler is accepted, since
                    // the flag is down by then.
                    Guard.Run(onClosed);
                    _isAdsShowed = false;
                    Guard.Raise(InterstitialClosed);
                }
            );
    }

    public string GetInterstitialCustomData(PLACE adsPlaceName) => "";

    public void ProlongInterstitialIntervalDelayTime(PLACE adsPlace) { }

    public bool IsAnyRewardedReady(PLACE adsPlaceName) => true;

    public void ShowRewarded(
        PLACE adsPlaceName,
        string customReward = "",
        Action? onSuccess = null,
        Action? onFailure = null
    )
    {
        if (_isAdsShowed)
            return;
        _isAdsShowed = true;
        var fake = Clone();
        // Set before StartShow, so that the choice is in place when the show begins.
        fake.simulateFailure = _simulateFailureAds;
        fake.StartShow(
            $"Rewards ads, place:{adsPlaceName}",
            onFailure: () =>
            {
                // Same order as on closing: the caller's action, then the flag, then the event. A
                // retry started directly inside onFailure would be refused.
                Guard.Run(onFailure);
                _isAdsShowed = false;
                Guard.Raise(RewardErrorShowed, adsPlaceName);
            },
            onShow: () => Guard.Raise(RewardStarted, adsPlaceName),
            onClose: () =>
            {
                // Closing counts as success here, and customReward goes back to the listeners
                // exactly as the caller passed it.
                Guard.Run(onSuccess);
                _isAdsShowed = false;
                Guard.Run(() => RewardCompleted?.Invoke(adsPlaceName, customReward));
            }
        );
    }

    public TimeSpan GetTimeForRewardedReady(PLACE adsPlaceName) => TimeSpan.Zero;

    public string GetAdsPlaceRewardString(PLACE adsPlaceName) => "";

    public int GetAdsPlaceRewardInt(PLACE adsPlaceName) => 0;

    /// <summary>
    /// Empty rather than null, so callers can loop over it and find no reward.
    /// </summary>
    public CurrencyReward[]? GetAdsPlaceRewardCurrency(PLACE adsPlaceName) => [];

    public string GetRewardCustomData(PLACE adsPlaceName) => "";

    public bool IsBannerReady(PLACE adsPlaceName) => false;

    public void ShowBanner(PLACE adsPlaceName) { }

    public void HideBanners() { }

    public bool IsBannerShowed() => false;

    public PLACE GetCurrentBannerAdsPlace() => PLACE.Project;

    /// <summary>A fake ad that outlives scene loads, like the real ones.</summary>
    private MockAdsUI Clone()
    {
        // Each show builds a new object from the template, so no state carries over from the
        // previous fake ad.
        var made = Scenes.Active.Add(_mockAdsUIPrefab.Build());
        made.KeepAcrossLoads();
        return made.Require<MockAdsUI>();
    }
}
