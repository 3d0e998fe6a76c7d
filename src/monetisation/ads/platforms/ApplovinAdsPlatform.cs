using Brenvik.Vendors;

namespace Brenvik.Ads;

/// <summary>Legacy, in favour of <see cref="AdsPlatformApplovin"/>: the earlier adapter of the mediation network, which holds the units of several platforms and takes those of the one it runs on.</summary>
public sealed class ApplovinAdsPlatform : ApplovinPlatformBase
{
    public PlatformConfig[] PlatformConfigs = [];

    public override void Init(bool rewardedEnabled, bool interstitialEnabled, bool bannerEnabled)
    {
        if (isInitialized())
            return;

        // Each matching entry starts the network once; the units of the last to report stay.
        foreach (var config in PlatformConfigs.Where(each => each.Platform == DevicePlatforms.Current))
        {
            StartNetwork(
                nameof(ApplovinAdsPlatform),
                () =>
                {
                    (_interstitialUnitID, _rewardedUnitID, _bannerUnitID) = (
                        config.InterstitialUnit,
                        config.RewardedUnit,
                        config.BannerUnit
                    );
                    SetUpKinds(rewardedEnabled, interstitialEnabled, bannerEnabled);
                }
            );
        }
    }

    /// <summary>The units of one platform.</summary>
    public sealed class PlatformConfig
    {
        public DevicePlatform Platform;
        public string InterstitialUnit = "";
        public string RewardedUnit = "";
        public string BannerUnit = "";
    }
}
