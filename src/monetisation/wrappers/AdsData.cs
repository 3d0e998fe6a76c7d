namespace Brenvik.Wrappers;

/// <summary>How the scene wrapper shows the ad of one placement.</summary>
public sealed class AdsData
{
    public PLACE place;
    public AdsType adsType;

    /// <summary>Passed to the interstitial readiness test.</summary>
    public bool increaseCounter;
    public float CallbackDelay;
    public float StartAdsDelay;
}
