using Brenvik.Currency;
using Brenvik.Services;
using Brenvik.UI;

namespace Brenvik.Iap;

/// <summary>One currency that a product grants: its icon and its count.</summary>
public sealed class IAPProductCurrencyView : Component
{
    public string productId = "";

    /// <summary>The position of the good among the product's currencies.</summary>
    public int goodIndex;
    public IconLoader? _iconLoader;
    public bool _iconBig;
    public UniversalText? countText;

    private IIapManager? _iapManager;

    public void Init(string initialProductId, int initialGoodIndex)
    {
        _iapManager = ServiceLocator.Get<IIapManager>();
        (productId, goodIndex) = (initialProductId, initialGoodIndex);
        UpdateView();
    }

    /// <summary>A good that the product does not have, or one without an icon, hides the view.</summary>
    public void UpdateView()
    {
        var wallet = ServiceLocator.Get<ICurrencyManager>();
        if (
            _iapManager?.GetProductConfig(productId) is not { } config
            || goodIndex >= config.currencies.Length
        )
        {
            Owner.SetActive(false);
            return;
        }

        var good = config.currencies[goodIndex];
        var currency = ConstantsConvert.StringToCurrency(good.currencyId);
        countText?.text = $"{wallet?.GetCurrencyBonusPrefix(currency)}{good.count}";
        if (_iconLoader is null)
            return;

        var address = wallet?.GetCurrencyIconAddress(currency, _iconBig) ?? "";
        if (address is not "")
        {
            _iconLoader.LoadAsync(address);
            return;
        }
        Owner.SetActive(false);
        if (Application.IsDebugBuild || Application.IsEditor)
            Log.Warning($"icon not founded for {good.currencyId}");
    }

    protected override void OnStart()
    {
        if (!Application.IsEditor && productId is not "")
            Init(productId, goodIndex);
    }
}
