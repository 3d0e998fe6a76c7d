using Brenvik.Services;

namespace Brenvik.Iap;

/// <summary>Keeps its object shown only until the product of its button has ever been bought, looking again at each purchase of it.</summary>
public sealed class IAPProductActiveBeforeBuy : Component
{
    public IAPProductButton? iapButton;

    private IIapManager? _iapManager;

    public void Init()
    {
        if (iapButton is not { ProductId: not "" })
        {
            Log.Warning("IAPProductActiveBeforeBuy not configured correct!");
            return;
        }
        if (_iapManager is null)
        {
            Log.Warning("IAPProductActiveBeforeBuy dependencies not found!");
            return;
        }
        Owner.SetActive(!_iapManager.IsProductWasPurchased(iapButton.ProductId));
    }

    protected override void OnStart()
    {
        _iapManager = ServiceLocator.Get<IIapManager>();
        if (iapButton is null)
            return;
        iapButton.OnInited += Init;
        iapButton.OnPurchased += Init;
        Init();
    }
}
