using Brenvik.Iap;
using Brenvik.Services;

namespace Brenvik.Shop;

/// <summary>
/// The shop screen. Each time it is enabled it builds its categories afresh, one after the other in their order, and
/// it tells of every purchase made while it is open.
/// </summary>
public sealed class Shop : Component
{
    [InjectService]
    private readonly IIapManager? _iapManager = null;

    [InjectService]
    private readonly ShopService? _shopConfig = null;

    public required Transform Container;

    private readonly List<AssetLoad<SceneObject>> _categories = [];
    private IIapManager? _subscribed;

    /// <summary>Raised on every successful purchase.</summary>
    public event Action? ProductPurchasesSceneEvent;

    protected override void OnEnable()
    {
        ServiceLocator.ResolveServicesInComponent(this);
        StartRoutine(LoadCategories());
        _subscribed = _iapManager;
        _subscribed?.PurchaseSuccess += OnPurchased;
    }

    protected override void OnDisable() => _subscribed?.PurchaseSuccess -= OnPurchased;

    private void OnPurchased(ProductConfig product) => Guard.Raise(ProductPurchasesSceneEvent);

    private IEnumerator<Wait> LoadCategories()
    {
        foreach (var earlier in _categories)
            earlier.Release();
        _categories.Clear();

        foreach (var config in _shopConfig?.ShopCategories ?? [])
        {
            var load = Assets.InstantiateLater(config.PrefabResourceName, Container);
            _categories.Add(load);
            yield return Wait.For(load);
            if (load.Result is not { } made)
            {
                Log.Warning($"Shop category {config.PrefabResourceName} can't be loaded");
                continue;
            }
            if (made.Get<IShopCategory>() is not { } category)
                continue;
            category.InitCategory(config);
            yield return Wait.Until(() => category.IsLoaded);
        }
    }
}
