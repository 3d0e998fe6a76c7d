using Brenvik.Promo;
using Brenvik.Services;

namespace Brenvik.Offer;

/// <summary>An offer-wall promotion may be shown only where there is a wall.</summary>
public sealed class OfferCustomPromo : Component, IPromoCustomBehavior
{
    public void InitPromo(PromoConfig initialPromoConfig) { }

    public bool CanBeShowed() => ServiceLocator.Get<IOfferService>()?.IsOfferAvailable == true;
}
