using Brenvik.Iap;
using Brenvik.Services;

namespace Brenvik.Promo;

/// <summary>A sale's own rule: a sale of one product is not shown once that product is owned.</summary>
public sealed class SalePromo : Component, IPromoCustomBehavior
{
    private PromoConfig? promoConfig;

    public void InitPromo(PromoConfig initialPromoConfig) => promoConfig = initialPromoConfig;

    public bool CanBeShowed()
    {
        var iapManager = ServiceLocator.Get<IIapManager>();
        return promoConfig?.IapProducts is not [var only]
            || iapManager is null
            || !iapManager.IsProductPurchased(only);
    }
}
