using Brenvik.Services;
using Brenvik.UI;

namespace Brenvik.Iap;

/// <summary>The buy button of one product, with its price and, for a sale, the old price, the discount and the bonus.</summary>
public sealed class IAPProductButton : ButtonClickListener
{
    private IIapManager? _iapManager;
    private ILocalisationManager? _localisationManager;

    public string productId = "";
    public PLACE Placement;
    public UniversalText? _priceText;
    public UniversalText? _priceOldText;
    public UniversalText? _percentText;
    public UniversalText? _bonusText;

    /// <summary>A list that makes one view for each good.</summary>
    public IAPProductGoodsList? GoodList;

    /// <summary>Fixed views, one for each good by position.</summary>
    public List<IAPProductCurrencyView?> CurrencyViewList = [];

    /// <summary>Raised at the end of every <see cref="Init"/>.</summary>
    public event Action? OnInited;

    /// <summary>Raised after a purchase of this product.</summary>
    public event Action? OnPurchased;

    private string _bakedMoretext = "";

    public string ProductId => productId;

    public void Init(string initialProductId, PLACE placement)
    {
        _iapManager = ServiceLocator.Get<IIapManager>();
        (productId, Placement) = (initialProductId, placement);
        SetupButton(initialProductId);
        GoodList?.Init(initialProductId);
        for (var good = 0; good < CurrencyViewList.Count; good++)
            CurrencyViewList[good]?.Init(initialProductId, good);
        Guard.Raise(OnInited);
    }

    public void UpdateButton() => SetupButton(productId);

    public override void OnButtonClick()
    {
        base.OnButtonClick();
        _iapManager?.BuyProduct(productId, Placement);
    }

    protected override void OnStart()
    {
        base.OnStart();
        _localisationManager = ServiceLocator.Get<ILocalisationManager>();
        _bakedMoretext = _localisationManager?.GetTranslation("more") ?? "";
        if (productId is not "")
            Init(productId, Placement);
    }

    protected override void OnEnable()
    {
        _iapManager = ServiceLocator.Get<IIapManager>();
        if (_iapManager is null)
            return;
        _iapManager.Initialized += UpdateButton;
        _iapManager.PurchaseSuccess += OnProductPurchased;
    }

    protected override void OnDisable()
    {
        if (_iapManager is null)
            return;
        _iapManager.Initialized -= UpdateButton;
        _iapManager.PurchaseSuccess -= OnProductPurchased;
    }

    private void OnProductPurchased(ProductConfig config)
    {
        if (config.productId != productId)
            return;
        SetupButton(productId);
        Guard.Raise(OnPurchased);
    }

    /// <summary>A product that is owned now hides its button.</summary>
    private void SetupButton(string id)
    {
        if (_iapManager is null)
            return;
        var isOwned = _iapManager.IsProductPurchased(id);
        Owner.SetActive(!isOwned);
        if (isOwned || _iapManager.GetProductConfig(id) is not { } config)
            return;

        _priceText?.text = _iapManager.GetProductPrice(id);
        if (
            config.productIdOldPrice is not ""
            && _iapManager.GetProductConfig(config.productIdOldPrice) is { } old
        )
        {
            _priceOldText?.text = _iapManager.GetProductPrice(config.productIdOldPrice);
            _percentText?.text = Discount(config.priceManualUSD, old.priceManualUSD);
        }
        _bonusText?.text =
            config.currenciesMoreBonus > 0 ? $"{config.currenciesMoreBonus}% {_bakedMoretext}" : "";
    }

    /// <summary>The saving in steps of 5 percent; nothing when either manual price is missing, as there is nothing to compare.</summary>
    private static string Discount(float price, float oldPrice)
    {
        if (price <= 0 || oldPrice <= 0)
            return "";
        var percent = 5 * (int)Math.Round((1 - price / oldPrice) * 100 / 5, MidpointRounding.ToEven);
        return $"{percent}%";
    }
}
