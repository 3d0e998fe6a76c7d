namespace Brenvik.Ads;

/// <summary>
/// The placeholder of a second ad network, built without its SDK: every call warns. Its rewarded shows complete at
/// once, and its interstitials close at once, so that nobody waits for an ad that never comes.
/// </summary>
public sealed class AdsPlatformVungle : Component, IAdsPlatform
{
    public PlatformConfig _platformConfig = new();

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
    public event Action? RewardStarted
    {
        add { }
        remove { }
    }
    public event Action? RewardCompleted;
    public event Action? RewardErrorShowed
    {
        add { }
        remove { }
    }
    public event Action? RewardCanceled
    {
        add { }
        remove { }
    }
    public event Action? InterstitialReady
    {
        add { }
        remove { }
    }
    public event Action? InterstitialShowed
    {
        add { }
        remove { }
    }
    public event Action? InterstitialClosed;

    public bool isInitialized() => Warned(false);

    public void Init(bool rewardedEnabled, bool interstitialEnabled, bool bannerEnabled) => Warn();

    public bool IsInterstitialReady() => Warned(true);

    public void ShowInterstitial(PLACE adsPlaceName)
    {
        Warn();
        Guard.Raise(InterstitialClosed);
    }

    public bool IsRewardedReady() => Warned(true);

    public void ShowRewarded(PLACE adsPlaceName)
    {
        Warn();
        Guard.Raise(RewardCompleted);
    }

    public bool IsBannerReady() => Warned(false);

    public void ShowBanner(BANNER_TYPE bannerType, BANNER_POS bannerPosition, PLACE adsPlaceName) => Warn();

    public void HideBanners() => Warn();

    public Dictionary<BANNER_POS, int>? GetBannerOffset() => Warned<Dictionary<BANNER_POS, int>?>(null);

    private static T Warned<T>(T answer)
    {
        Warn();
        return answer;
    }

    private static void Warn() =>
        Log.Warning(
            "VungleAdsPlatform: Missed SDK_VUNGLE_ADS in script defined symbols or not work in editor mode, or not works with this platform"
        );

    /// <summary>The network's ids, which only a build with its SDK would read.</summary>
    public sealed class PlatformConfig
    {
        public string AppId = "";
        public List<string> InterstitialUnits = [];
        public List<string> RewardedUnits = [];
        public List<string> BannerUnits = [];
    }
}
