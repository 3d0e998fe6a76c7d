using Brenvik.Services;

namespace Brenvik.Ads;

/// <summary>The settings of the <see cref="AdsService"/>: its placements, its rests and an adapter for each store.</summary>
public sealed class AdsServiceConfig : ServiceConfig
{
    public bool RewardedEnabled = true;
    public AdsPlaceRewardedModel[] _adsPlacesRewarded = [];

    public bool _interstitialEnabled = true;

    /// <summary>Interval in seconds between interstitial can be showed.</summary>
    public int _interstitialInterval;

    /// <summary>Interval in seconds after rewarded ad and before interstitial can be showed.</summary>
    public int _interstitialIntervalAfterRewarded = 2;
    public AdsPlaceInterstitialModel[] _adsPlacesInterstitial = [];

    public bool _bannerEnabled = true;
    public AdsPlaceBannerModel[] _adsPlacesBanner = [];

    public AdsServiceStoreConfig[] Stores = [];

    /// <summary>The adapter of one store: a template whose root carries it, with the store's units and key.</summary>
    public sealed class AdsServiceStoreConfig
    {
        public STORE Store;
        public Template? AdsPlatformConfigPrefab;
    }
}
