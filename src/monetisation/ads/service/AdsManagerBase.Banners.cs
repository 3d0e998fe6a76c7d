/*
 * Shows the banner for a placement that the config allows and remembers which placement asked for
 * it. ShowBanner passes the gate of IsBannerReady, takes type and position from the placement's
 * records, calls the adapter and then reports the show. Without an adapter, requests do nothing
 * and the offsets are null.
 */
using Brenvik.Analytics;

namespace Brenvik.Ads;

public abstract partial class AdsManagerBase
{
    private bool _bannerShowed;
    private PLACE _currentBannerAdsPlace;

    public bool IsBannerReady(PLACE adsPlaceName)
    {
        if (_adsPlatform is null)
            return false;
        if (!Config._bannerEnabled || _adDisabled)
        {
            Log.Info($"{LogPrefix}IsBannerReady _bannerEnabled false");
            return false;
        }

        var records = BannerRecords(adsPlaceName);
        // One disabled record blocks the placement, even beside enabled ones; an empty list passes
        // on to the log below.
        if (records.Any(record => !record.Enabled))
            return false;
        if (records.Count > 0)
            return _adsPlatform.IsBannerReady();

        Log.Info($"{LogPrefix}Banner Place with name ({adsPlaceName}) was not founded");
        return false;
    }

    public void ShowBanner(PLACE adsPlaceName)
    {
        if (_adsPlatform is null)
            return;

        Log.Info($"{LogPrefix}ShowBanner _bannerEnabled {Config._bannerEnabled} adsPlaceName {adsPlaceName}");
        if (!IsBannerReady(adsPlaceName) || IsTestEnvironment)
            return;

        var (type, position) = (BANNER_TYPE.BANNER, BANNER_POS.BOTTOM);
        // The last record wins: with TOP before BOTTOM, the adapter gets BOTTOM. The gate has
        // already refused a placement without records, so the defaults above are replaced.
        foreach (var record in BannerRecords(adsPlaceName))
            (type, position) = (record.BannerType, record.Position);
        if (!_adsPlatform.IsBannerReady())
        {
            Log.Warning($"{LogPrefix}no any banner ads ready");
            return;
        }

        _adsPlatform.ShowBanner(type, position, adsPlaceName);
        (_currentBannerAdsPlace, _bannerShowed) = (adsPlaceName, true);
        // Raised as soon as the adapter returns, without waiting for word from the network.
        Guard.Raise(BannerShowed);
        Track(nameof(AnalyticsEvents.bv_ads_banner_showed), adsPlaceName);
    }

    public void HideBanners()
    {
        if (_adsPlatform is null)
            return;

        Log.Info($"{LogPrefix}HideBanner");
        if (IsTestEnvironment)
            return;
        _adsPlatform.HideBanners();
        _bannerShowed = false;
    }

    public bool IsBannerShowed() => _bannerShowed;

    /// <summary>
    /// Keeps the last placement after a hide, so read it together with IsBannerShowed.
    /// </summary>
    public PLACE GetCurrentBannerAdsPlace() => _currentBannerAdsPlace;

    public Dictionary<BANNER_POS, int>? GetBannerOffsets() => _adsPlatform?.GetBannerOffset();

    private List<AdsPlaceBannerModel> BannerRecords(PLACE place) =>
        [.. Config._adsPlacesBanner.Where(record => record.Place == place)];
}
