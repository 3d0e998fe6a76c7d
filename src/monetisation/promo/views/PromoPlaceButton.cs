/*
 * A click asks the promotion manager to queue and show what fits the button's place; without a
 * manager, which is looked up on enable, it does just the base action.
 */
using Brenvik.Services;
using Brenvik.UI;

namespace Brenvik.Promo;

/// <summary>Runs the promotion check of a placement.</summary>
public sealed class PromoPlaceButton : ButtonClickListener
{
    public PLACE place;

    private IPromoManager? promoManager;

    public void SetPlace(PLACE newPlace) => place = newPlace;

    public override void OnButtonClick()
    {
        base.OnButtonClick();
        promoManager?.CheckPromoPlacement(place);
    }

    protected override void OnEnable() => promoManager = ServiceLocator.Get<IPromoManager>();
}
