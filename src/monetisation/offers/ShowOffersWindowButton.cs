using Brenvik.Services;
using Brenvik.UI;

namespace Brenvik.Offer;

/// <summary>Opens the offer wall.</summary>
public sealed class ShowOffersWindowButton : ButtonClickListener
{
    [InjectService]
    private readonly IOfferService? _offerService = null;

    public override void OnButtonClick()
    {
        base.OnButtonClick();
        _offerService?.ShowOffersWindow(null, null, null);
    }

    protected override void OnStart()
    {
        base.OnStart();
        ServiceLocator.ResolveServicesInComponent(this);
    }
}
