using Brenvik.Promo;

namespace Brenvik.Rateus;

/// <summary>The rate-the-app promotion's rule: once the player has been asked in a version, not again until the next.</summary>
public sealed class RateUsPromo : Component, IPromoCustomBehavior
{
    public const string LAST_VERSION = "rateuslastversion";

    private PromoConfig? promoConfig;

    public void InitPromo(PromoConfig initialPromoConfig) => promoConfig = initialPromoConfig;

    public bool CanBeShowed() =>
        !Preferences.Has(LAST_VERSION)
        || !string.Equals(Preferences.GetString(LAST_VERSION), Application.Version, StringComparison.Ordinal);
}
