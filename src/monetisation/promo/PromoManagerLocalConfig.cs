using Brenvik.Services;

namespace Brenvik.Promo;

/// <summary>The settings of the <see cref="PromoManagerLocal"/> and every promotion of the application.</summary>
public sealed class PromoManagerLocalConfig : ServiceConfig
{
    /// <summary>The promotion id that stands for an interstitial ad.</summary>
    public string ShowAdsPromoID = "interstitial";

    /// <summary>Every placement check also shows the placement's banner.</summary>
    public bool CheckAdsBannerOnPlaces = true;

    /// <summary>The most promotions that one placement check shows.</summary>
    public int MaxPromoShowCount = 3;

    /// <summary>Kept for remote overrides; nothing reads it.</summary>
    public double MinSecondsInPauseForExpandPalcement = 60;
    public PromoConfig[] PromoConfigs = [];
}
