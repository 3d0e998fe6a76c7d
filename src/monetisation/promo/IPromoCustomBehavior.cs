namespace Brenvik.Promo;

/// <summary>A promotion's own condition of being shown, loaded from a template that its configuration names.</summary>
public interface IPromoCustomBehavior
{
    void InitPromo(PromoConfig initialPromoConfig);
    bool CanBeShowed();
}
