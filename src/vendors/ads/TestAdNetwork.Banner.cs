namespace Brenvik.Vendors;

public static partial class TestAdNetwork
{
    /// <summary>The banner's height in density-independent units, on a phone and on a tablet.</summary>
    public const float PhoneBannerHeight = 55;
    public const float TabletBannerHeight = 105;

    public static event Action<string>? BannerLoaded
    {
        add => State.Value.BannerLoaded += value;
        remove => State.Value.BannerLoaded -= value;
    }

    public static bool IsBannerShown => State.Value.Banner?.Owner.IsActiveSelf == true;

    /// <summary>Made at the bottom centre, hidden. The banner is accepted before the network has started.</summary>
    public static void CreateBanner(string unit)
    {
        var state = State.Value;
        if (state.Banner.IsAlive())
            return;
        state.Banner = TestBanner.Make(IsTablet ? TabletBannerHeight : PhoneBannerHeight);
        Later(LoadSeconds, () => Guard.Run(state.BannerLoaded, unit));
    }

    public static void SetBannerBackground(Color color) => State.Value.Banner?.SetBackground(color);

    public static void SetBannerPlacement(string placement) => State.Value.Banner?.SetPlacement(placement);

    public static void ShowBanner() => State.Value.Banner?.Owner.SetActive(true);

    public static void HideBanner() => State.Value.Banner?.Owner.SetActive(false);
}
