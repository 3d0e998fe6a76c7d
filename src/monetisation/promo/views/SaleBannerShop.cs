/*
 * Shows a sale in the shop and listens for purchases while it is enabled. Init passes the
 * promotion to the button and its first product to the product views. OnPurchased compares a
 * bought product with that first one and completes the promotion through SaleCompletion.
 */
using Brenvik.Iap;
using Brenvik.Services;

namespace Brenvik.Promo;

/// <summary>A sale's banner in the shop: the promotion's button and its first product. Buying that completes the promotion.</summary>
public sealed class SaleBannerShop : Component
{
    public PromoBannerButton? _promoBannerButton;
    public IAPProductButton? ProductButton;
    public IAPProductGoodsList? ProductGoodsList;

    private IIapManager? _iapManager;
    private PromoConfig? _promoConfig;

    public void Init(PromoConfig config)
    {
        _promoConfig = config;
        _promoBannerButton?.Init(config.PromoID);
        // Without products the two product views keep the state they had.
        if (config.IapProducts is not [var first, ..])
            return;
        ProductButton?.Owner.SetActive(true);
        ProductButton?.Init(first, PLACE.Shop);
        ProductGoodsList?.Owner.SetActive(true);
        ProductGoodsList?.Init(first);
    }

    public void CompletedPromo()
    {
        if (_promoConfig is not null)
            SaleCompletion.Complete(ServiceLocator.Get<IPromoManager>(), _promoConfig);
    }

    protected override void OnEnable()
    {
        _iapManager = ServiceLocator.Get<IIapManager>();
        _iapManager?.PurchaseSuccess += OnPurchased;
    }

    protected override void OnDisable() => _iapManager?.PurchaseSuccess -= OnPurchased;

    private void OnPurchased(ProductConfig product)
    {
        // The purchase may have started elsewhere, as the product id alone is compared; before
        // Init there is no config and nothing matches.
        if (SaleCompletion.IsFirstProduct(_promoConfig, product.productId))
            CompletedPromo();
    }
}
