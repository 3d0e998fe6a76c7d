namespace Brenvik.Ads;

/// <summary>
/// Deprecated, in favour of <see cref="AdsService"/>: the earlier ads manager, whose settings are its own fields and
/// whose adapter is on its object. Its interstitial rest starts when an ad is handed to the adapter and counts down
/// frame by frame; everything else is as in the current manager, whose cooldown entries it shares.
/// </summary>
public sealed class AdsManager : AdsManagerBase
{
    public bool _rewardedEnabled = true;
    public AdsPlaceRewardedModel[] _adsPlacesRewarded = [];
    public bool _interstitialEnabled = true;
    public int _interstitialInterval;
    public int _interstitialIntervalAfterRewarded = 2;
    public AdsPlaceInterstitialModel[] _adsPlacesInterstitial = [];
    public bool _bannerEnabled = true;
    public AdsPlaceBannerModel[] _adsPlacesBanner = [];

    protected override string LogPrefix => "AdsManager: ";

    public override void Load()
    {
        Log.Error("AdsManager is deprecated! Use AdsService instead");
        _serviceConfig = new AdsServiceConfig
        {
            RewardedEnabled = _rewardedEnabled,
            _adsPlacesRewarded = _adsPlacesRewarded,
            _interstitialEnabled = _interstitialEnabled,
            _interstitialInterval = _interstitialInterval,
            _interstitialIntervalAfterRewarded = _interstitialIntervalAfterRewarded,
            _adsPlacesInterstitial = _adsPlacesInterstitial,
            _bannerEnabled = _bannerEnabled,
            _adsPlacesBanner = _adsPlacesBanner,
        };
        if (!IsTestEnvironment)
            StartOwnPlatform();
        ServiceLoadingComplete();
    }

    /// <summary>The gate is asked before the test device, so that a test device's request still counts its click.</summary>
    public override void ShowInterstitial(
        PLACE adsPlaceName,
        Action? onShowed = null,
        Action? onClosed = null
    )
    {
        Log.Info($"{LogPrefix}ShowInterstitial ");
        if (!IsInterstitialGlobalReady(adsPlaceName) || IsTestEnvironment)
        {
            Guard.Run(onClosed);
            return;
        }
        HandInterstitialOver(adsPlaceName, onShowed, onClosed);
    }

    /// <summary>Nothing calls it; a show sets the rest itself.</summary>
    public void StartInterstitialRestTimer(float seconds) => _timerInterstitial = seconds;

    protected override void OnInterstitialHandedOver() => _timerInterstitial = Config._interstitialInterval;

    protected override void OnRewardedHandedOver() =>
        _timerInterstitial = Config._interstitialIntervalAfterRewarded;

    protected override void OnFrame()
    {
        if (_timerInterstitial > 0)
            _timerInterstitial -= Time.RealDelta;
    }

    private void StartOwnPlatform()
    {
        SubscribeToPurchases();
        CheckAdsDisabledByPurchase();
        if ((Get<IAdsPlatform>() ?? Owner.GetInChildren<IAdsPlatform>(includeInactive: true)) is { } platform)
            StartPlatform(platform);
        else
            Log.Warning(
                "AdsManager: Can't find IAdsPlatform on object or childs. Please attach valid Ads platform."
            );
    }
}
