using Brenvik.Promo;
using Brenvik.Services;

namespace Brenvik.Shop;

/// <summary>The category of the running promotions' shop banners; it hides itself when there are none.</summary>
public sealed class ShopCategoryPromo : Component, IShopCategory
{
    public required Transform ContentContainer;

    public bool IsLoaded { get; private set; }

    public void InitCategory(ShopCategoryConfig initialConfig)
    {
        IsLoaded = false;
        StartRoutine(Fill());
    }

    private IEnumerator<Wait> Fill()
    {
        if (ServiceLocator.Get<IPromoManager>(withoutWarnings: true) is not { } promoManager)
        {
            Log.Warning("ShopCategoryPromo PromoManager not founded");
            Hide();
            yield break;
        }

        var promos = promoManager.GetAllPromoShopBanners();
        if (promos.Count == 0)
        {
            Log.Info("ShopCategoryPromo promoList empty - hide category");
            Hide();
            yield break;
        }

        foreach (var promo in promos)
        {
            var load = Assets.InstantiateLater(promo.ShopPromoBanner, ContentContainer);
            // Filled as it is made, so that its product card first runs with its product.
            load.Completed += () =>
            {
                if (load.Result is { } made)
                    made.Get<SaleBannerShop>()?.Init(promo);
                else
                    Log.Warning($"ShopCategoryPromo bannerPrefab {promo.ShopPromoBanner} is null");
            };
            yield return Wait.For(load);
        }
        IsLoaded = true;
    }

    /// <summary>Loaded, so that the shop goes on at once with the next category.</summary>
    private void Hide()
    {
        IsLoaded = true;
        Owner.SetActive(false);
    }
}
