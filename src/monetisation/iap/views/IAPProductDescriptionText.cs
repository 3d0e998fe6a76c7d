using Brenvik.Services;
using Brenvik.UI;
using Brenvik.Vendors;

namespace Brenvik.Iap;

/// <summary>A product's description: a translated template that takes the price and the subscription period.</summary>
public sealed class IAPProductDescriptionText : UniversalText
{
    public IAPProductButton? iapButton;

    /// <summary>The localisation key of the template.</summary>
    [Term]
    public string textTag = "";

    private IIapManager? _iapManager;
    private ILocalisationManager? _localisationManager;

    /// <summary>Writes the description; the base finds the text to write it to.</summary>
    public new void Init()
    {
        if (iapButton is not { ProductId: not "" } || textTag is "")
        {
            Log.Warning("IAPProductDescriptionText ot configured correct!");
            return;
        }
        if (_iapManager is null || _localisationManager is null)
        {
            Log.Warning("IAPProductDescriptionText dependencies not found!");
            return;
        }
        if (_iapManager.GetProductConfig(iapButton.ProductId) is not { } config)
        {
            Log.Warning("IAPProductDescriptionText productConfig not found!");
            return;
        }

        var price = _iapManager.GetProductPrice(iapButton.ProductId);
        var period = _localisationManager.GetTranslation($"{config.subscriptionPeriod}");
        base.Init();
        text = _localisationManager.GetTranslation(textTag, price, period);
    }

    protected override void OnStart()
    {
        _iapManager = ServiceLocator.Get<IIapManager>();
        _localisationManager = ServiceLocator.Get<ILocalisationManager>();
        if (iapButton is null)
            return;
        iapButton.OnInited += Init;
        Init();
    }
}
