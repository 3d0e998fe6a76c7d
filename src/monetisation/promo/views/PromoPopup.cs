using Brenvik.UI;

namespace Brenvik.Promo;

/// <summary>The base of every promotion's popup: the manager gives it the promotion that it shows.</summary>
public class PromoPopup : Popup
{
    protected PromoConfig? promoConfig;

    public virtual void InitPromo(PromoConfig initialPromoConfig) => promoConfig = initialPromoConfig;
}
