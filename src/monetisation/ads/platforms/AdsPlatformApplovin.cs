namespace Brenvik.Ads;

/// <summary>
/// The adapter of the mediation network, with one set of units: each store or platform has a template of its own.
/// A blank unit switches its kind off; the SDK key is one for the account.
/// </summary>
public sealed class AdsPlatformApplovin : ApplovinPlatformBase
{
    public string InterstitialUnitID
    {
        get => _interstitialUnitID;
        init => _interstitialUnitID = value;
    }

    public string RewardedUnitID
    {
        get => _rewardedUnitID;
        init => _rewardedUnitID = value;
    }

    public string BannerUnitID
    {
        get => _bannerUnitID;
        init => _bannerUnitID = value;
    }

    public override void Init(bool rewardedEnabled, bool interstitialEnabled, bool bannerEnabled)
    {
        if (isInitialized())
            return;
        StartNetwork(Tag, () => SetUpKinds(rewardedEnabled, interstitialEnabled, bannerEnabled));
    }
}
