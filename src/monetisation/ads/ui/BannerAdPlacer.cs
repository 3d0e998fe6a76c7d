using Brenvik.Services;

namespace Brenvik.Ads;

/// <summary>Shows the banner of its placement while it is enabled, and then gives back the banner that it found.</summary>
public sealed class BannerAdPlacer : Component
{
    public PLACE Place;

    private IAdsManager? _adsManager;
    private bool _hided;
    private bool _rememberedBanner;
    private PLACE _rememberedBannerAdsPlace = PLACE.Loading;

    /// <summary>Once for each enabling.</summary>
    public void Hide()
    {
        if (_hided || _adsManager is null)
            return;
        _hided = true;
        _adsManager.HideBanners();

        // Only a banner that was showing when this one took its place is brought back.
        if (_rememberedBanner && _rememberedBannerAdsPlace != Place)
            _adsManager.ShowBanner(_rememberedBannerAdsPlace);
    }

    protected override void OnEnable()
    {
        _hided = false;
        _adsManager = ServiceLocator.Get<IAdsManager>();
        if (_adsManager is null)
            return;
        _rememberedBanner = _adsManager.IsBannerShowed();
        if (_rememberedBanner)
        {
            _rememberedBannerAdsPlace = _adsManager.GetCurrentBannerAdsPlace();
            _adsManager.HideBanners();
        }
        _adsManager.ShowBanner(Place);
    }

    protected override void OnDisable() => Hide();
}
