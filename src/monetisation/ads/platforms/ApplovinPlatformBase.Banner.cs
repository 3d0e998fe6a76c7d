/*
 * Shows and hides the network's one banner and tells how many pixels it covers at each edge.
 * SetUpKinds creates the banner through InitializeBannerAds when banners are enabled and have a
 * unit. ShowBanner and HideBanners then record the position and queue RectChanged, after which
 * GetBannerOffset gives the new numbers.
 */
using Brenvik.Vendors;

namespace Brenvik.Ads;

public abstract partial class ApplovinPlatformBase
{
    public bool IsBannerReady() => true;

    /// <summary>The banner always sits at the bottom centre, whatever is asked.</summary>
    public void ShowBanner(BANNER_TYPE bannerType, BANNER_POS bannerPosition, PLACE adsPlaceName)
    {
        Log.Info($"{Tag} ShowBanner ");
        if (_bannerUnitID is "")
        {
            Log.Warning($"{Tag} ShowBanner _bannerUnitID is null");
            return;
        }

        Log.Info($"{Tag} ShowBanner unit {_bannerUnitID} place {adsPlaceName}");
        TestAdNetwork.SetBannerPlacement($"{adsPlaceName}");
        TestAdNetwork.ShowBanner();
        _bannerShowed = true;
        _bannerShowedPosition = BANNER_POS.BOTTOM;
        Log.Info($"{Tag} _bannerShowed true");
        Queue(RectChanged);
    }

    public void HideBanners()
    {
        Log.Info($"{Tag} HideBanners ");
        if (_bannerUnitID is "")
            return;

        TestAdNetwork.HideBanner();
        // The position alone brings the offsets back to 0, since _bannerShowed stays true after a
        // hide.
        _bannerShowedPosition = BANNER_POS.NONE;
        Queue(RectChanged);
    }

    public Dictionary<BANNER_POS, int>? GetBannerOffset()
    {
        var height =
            TestAdNetwork.IsTablet && !Application.IsEditor
                ? TestAdNetwork.TabletBannerHeight
                : TestAdNetwork.PhoneBannerHeight;
        // Heights are in units of 1/160 inch: a height of 50 gives 100 pixels at 320 dpi, and 65
        // at 210 dpi, where 65.625 is rounded down.
        var pixels = (int)MathF.Floor(height * (Display.Dpi / 160f));
        int At(BANNER_POS edge) => _bannerShowed && _bannerShowedPosition == edge ? pixels : 0;
        return new() { [BANNER_POS.TOP] = At(BANNER_POS.TOP), [BANNER_POS.BOTTOM] = At(BANNER_POS.BOTTOM) };
    }

    private void InitializeBannerAds()
    {
        TestAdNetwork.CreateBanner(_bannerUnitID);
        TestAdNetwork.SetBannerBackground(Color.Black);
        Log.Info($"{Tag} InitializeBannerAds success");
    }
}
