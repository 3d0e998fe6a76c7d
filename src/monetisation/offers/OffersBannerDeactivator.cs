using Brenvik.Services;

namespace Brenvik.Offer;

/// <summary>Hides its object where there is no offer wall.</summary>
public sealed class OffersBannerDeactivator : Component
{
    protected override void OnEnable()
    {
        if (ServiceLocator.Get<IOfferService>()?.IsOfferAvailable == true)
            return;
        Log.Info($"Offers deactivated at {Owner.Name}");
        Owner.SetActive(false);
    }
}
