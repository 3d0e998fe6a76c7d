/*
 * Fills a popup with the products of one sale and reacts to their purchase. The promotion manager
 * calls InitPromo with the config, which sets the timer, the product buttons and the goods lists.
 * OnPurchased hears of purchases between OnStart and OnDestroy.
 */
using Brenvik.Iap;
using Brenvik.Services;

namespace Brenvik.Promo;

/// <summary>Sells a promotion's products; the purchase of the first completes the promotion and closes the popup.</summary>
public sealed class SalePopup : PromoPopup
{
    public PromoTimerText? SaleTimer;
    public IAPProductButton[] ProductButtons = [];
    public IAPProductGoodsList[] ProductGoodsLists = [];

    private IIapManager? iapManager;

    public override void InitPromo(PromoConfig initialPromoConfig)
    {
        base.InitPromo(initialPromoConfig);
        SaleTimer?.Init(initialPromoConfig.PromoID);
        var products = initialPromoConfig.IapProducts;
        for (var i = 0; i < ProductButtons.Length; i++)
        {
            // Product and button share an index: with three buttons and two products the third
            // button is hidden, and products beyond the last button get none.
            ProductButtons[i].Owner.SetActive(i < products.Length);
            if (i < products.Length)
                ProductButtons[i].Init(products[i], PLACE.Promo);
        }
        for (var i = 0; i < ProductGoodsLists.Length; i++)
        {
            ProductGoodsLists[i].Owner.SetActive(i < products.Length);
            if (i < products.Length)
                ProductGoodsLists[i].Init(products[i]);
        }
    }

    public PromoConfig? GetConfig() => promoConfig;

    public string[] GetIapProducts() => promoConfig?.IapProducts ?? [];

    public string GetIapProduct(int id) =>
        GetIapProducts() is var all && id >= 0 && id < all.Length ? all[id] : "";

    protected override void OnStart()
    {
        base.OnStart();
        iapManager = ServiceLocator.Get<IIapManager>();
        iapManager?.PurchaseSuccess += OnPurchased;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        iapManager?.PurchaseSuccess -= OnPurchased;
    }

    private void OnPurchased(ProductConfig product)
    {
        if (!SaleCompletion.IsFirstProduct(promoConfig, product.productId))
            return;
        // Completes before it closes, because the promotion queue goes on once the popups have
        // closed and then tests its rules against the new count. The config is not null here, as
        // IsFirstProduct is false for null.
        SaleCompletion.Complete(ServiceLocator.Get<IPromoManager>(), promoConfig!);
        Close();
    }
}
