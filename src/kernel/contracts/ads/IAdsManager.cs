using Brenvik.Currency;

namespace Brenvik.Ads;

/// <summary>Offers and shows ads by placement. Without an ad network the show operations do and call nothing.</summary>
public interface IAdsManager
{
    /// <summary>The banner's screen area changed; read <see cref="GetBannerOffsets"/> again.</summary>
    event Action? RectChanged;
    event Action? RewardReady;
    event Action<PLACE>? RewardStarted;

    /// <summary>The reward has been granted; the text is the one given to <see cref="ShowRewarded"/>.</summary>
    event Action<PLACE, string>? RewardCompleted;
    event Action<PLACE>? RewardErrorShowed;
    event Action<PLACE>? RewardCanceled;
    event Action? BannerShowed;
    event Action? InterstitialReady;
    event Action? InterstitialShowed;
    event Action? InterstitialClosed;

    bool IsAdsAvailibleOnThisStore();

    /// <summary>Switches interstitials and banners off for the rest of the run; rewarded ads stay.</summary>
    void DisableAd();

    /// <summary>The screen pixels that the banner takes at the top and the bottom; null without an ad network.</summary>
    Dictionary<BANNER_POS, int>? GetBannerOffsets();

    /// <summary>Whether a rewarded ad is on screen.</summary>
    bool IsAdsShowedNow();

    bool IsAnyInterstitialReady(PLACE adsPlaceName, bool increaseCounter = false);

    /// <summary><paramref name="onClosed"/> also runs when the show is refused.</summary>
    void ShowInterstitial(PLACE adsPlaceName, Action? onShowed = null, Action? onClosed = null);
    string GetInterstitialCustomData(PLACE adsPlaceName);

    /// <summary>Restarts the placement's interval from now.</summary>
    void ProlongInterstitialIntervalDelayTime(PLACE adsPlace);

    bool IsAnyRewardedReady(PLACE adsPlaceName);

    /// <summary><paramref name="onFailure"/> runs when the ad is refused, cancelled or cannot be displayed.</summary>
    void ShowRewarded(
        PLACE adsPlaceName,
        string customReward = "",
        Action? onSuccess = null,
        Action? onFailure = null
    );

    /// <summary>What is left of the placement's cooldown; zero or less when none is running.</summary>
    TimeSpan GetTimeForRewardedReady(PLACE adsPlaceName);
    string GetAdsPlaceRewardString(PLACE adsPlaceName);
    int GetAdsPlaceRewardInt(PLACE adsPlaceName);
    CurrencyReward[]? GetAdsPlaceRewardCurrency(PLACE adsPlaceName);
    string GetRewardCustomData(PLACE adsPlaceName);

    bool IsBannerReady(PLACE adsPlaceName);
    void ShowBanner(PLACE adsPlaceName);
    void HideBanners();
    bool IsBannerShowed();
    PLACE GetCurrentBannerAdsPlace();
}
