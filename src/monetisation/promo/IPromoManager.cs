namespace Brenvik.Promo;

/// <summary>Decides which promotions to show at a placement, shows them one after another, and counts their completions.</summary>
public interface IPromoManager
{
    event Action<PromoConfig>? PromoStarted;
    event Action<PromoConfig>? PromoCompleted;

    /// <summary>Queues the promotions of the placement that may be shown, and shows the first.</summary>
    void CheckPromoPlacement(PLACE placement);
    void CompletePromo(PromoConfig config);
    List<PromoConfig> GetAllPromoMainBanners();
    List<PromoConfig> GetAllPromoShopBanners();

    /// <summary>The last configuration with that id, or null.</summary>
    PromoConfig? GetPromoConfigByID(string PromoID);
    DateTime GetPromoEndDate(PromoConfig config);
    bool IsPromoCanBeShowed(PromoConfig config);
    void ResetCompleteCounterByID(string promoID);

    /// <summary>Shows every configuration with that id, without asking the rules.</summary>
    void ShowPromo(string promoID);

    /// <summary>Shows it without asking the rules.</summary>
    void ShowPromo(PromoConfig config);
}
