namespace Brenvik.Ads;

/// <summary>
/// The adapter of one ad network. Its manager subscribes to every event before <see cref="Init"/>; events may come
/// inside the call that caused them or on a later frame.
/// </summary>
public interface IAdsPlatform
{
    /// <summary>Follows every banner show and hide.</summary>
    event Action? RectChanged;
    event Action? RewardReady;
    event Action? RewardStarted;
    event Action? RewardCompleted;
    event Action? RewardErrorShowed;

    /// <summary>The ad was closed; also after a completed one.</summary>
    event Action? RewardCanceled;
    event Action? InterstitialReady;
    event Action? InterstitialShowed;
    event Action? InterstitialClosed;

    /// <summary>Starts the network and prepares the kinds passed true.</summary>
    void Init(bool rewardedEnabled, bool interstitialEnabled, bool bannerEnabled);
    bool IsInterstitialReady();
    void ShowInterstitial(PLACE adsPlaceName);
    bool IsRewardedReady();
    void ShowRewarded(PLACE adsPlaceName);
    bool IsBannerReady();
    void ShowBanner(BANNER_TYPE bannerType, BANNER_POS bannerPosition, PLACE adsPlaceName);
    void HideBanners();

    /// <summary>The banner's height in screen pixels at each edge, 0 where none shows; null for none at all.</summary>
    Dictionary<BANNER_POS, int>? GetBannerOffset();
    bool isInitialized();
}
