using Brenvik.Iap;
using Brenvik.Services;

namespace Brenvik.Shop;

/// <summary>A category of products: one cell for each, from the cell's own template or the category's default.</summary>
public sealed class ShopCategoryIaps : Component, IShopCategory
{
    public required Transform ContentContainer;

    [Address(typeof(Template))]
    public string DefaultElementPrefab = "ShopElement/Default";

    public bool IsLoaded { get; private set; }

    public void InitCategory(ShopCategoryConfig initialConfig)
    {
        IsLoaded = false;
        StartRoutine(Fill(initialConfig));
    }

    private IEnumerator<Wait> Fill(ShopCategoryConfig config)
    {
        if (ServiceLocator.Get<IIapManager>(withoutWarnings: true) is null)
        {
            IsLoaded = true;
            yield break;
        }

        foreach (var element in config.Elements)
        {
            var address = element.PrefabResourceName is ""
                ? DefaultElementPrefab
                : element.PrefabResourceName;
            var load = Assets.InstantiateLater(address, ContentContainer);
            // Given its product as it is made, so that its parts first run with the product, not without it.
            load.Completed += () =>
            {
                if (load.Result is { } made)
                    made.Get<ShopElement>()?.Init(element);
                else
                    Log.Warning($"ShopCategoryIaps elementPrefab {address} is null");
            };
            yield return Wait.For(load);
        }
        IsLoaded = true;
    }
}
