using Brenvik.Services;

namespace Brenvik.Iap;

/// <summary>One view for each currency that a product grants, made from a template under this object.</summary>
public sealed class IAPProductGoodsList : Component
{
    public string productId = "";

    /// <summary>Carries an <see cref="IAPProductCurrencyView"/>.</summary>
    public required Template CurrencyViewPrefab;

    private IIapManager? _iapManager;

    public void Init(string initialProductId)
    {
        _iapManager = ServiceLocator.Get<IIapManager>();
        productId = initialProductId;
        RefreshList();
    }

    public void RefreshList()
    {
        foreach (var child in Transform.Children.ToList())
            child.Owner.Destroy();
        if (_iapManager?.GetProductConfig(productId) is not { } config)
            return;

        for (var good = 0; good < config.currencies.Length; good++)
            CurrencyViewPrefab.Instantiate(Transform).Get<IAPProductCurrencyView>()?.Init(productId, good);
    }

    protected override void OnStart()
    {
        if (productId is not "")
            Init(productId);
    }
}
