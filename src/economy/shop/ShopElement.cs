using Brenvik.Iap;
using Brenvik.UI;

namespace Brenvik.Shop;

/// <summary>One cell of the shop: a product's buy button, its goods and an icon.</summary>
public sealed class ShopElement : Component
{
    public IAPProductButton? ProductButton;
    public IAPProductGoodsList? ProductGoodsList;
    public IAPProductCurrencyView? ProductGoodsSingle;
    public IconLoader? _iconLoader;

    /// <summary>A cell without a product shows only its icon, and its views stay as the template has them.</summary>
    public void Init(ShopElementConfig config)
    {
        if (config.ProductID is not "")
        {
            ProductButton?.Owner.SetActive(true);
            ProductButton?.Init(config.ProductID, PLACE.Shop);
            ProductGoodsList?.Owner.SetActive(true);
            ProductGoodsList?.Init(config.ProductID);
            ProductGoodsSingle?.Owner.SetActive(true);
            ProductGoodsSingle?.Init(config.ProductID, 0);
        }
        _iconLoader?.LoadAsync(config.IconResourceName);
    }
}
