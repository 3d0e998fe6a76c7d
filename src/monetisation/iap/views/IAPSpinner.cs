using Brenvik.Services;

namespace Brenvik.Iap;

/// <summary>Shows its object while a purchase runs.</summary>
public sealed class IAPSpinner : Component
{
    public required SceneObject SpinnerHideObject;

    private IIapManager? _iapManager;

    protected override void OnCreate()
    {
        SpinnerHideObject.SetActive(false);
        _iapManager = ServiceLocator.Get<IIapManager>();
        if (_iapManager is null)
            return;
        _iapManager.PurchaseStarted += Show;
        _iapManager.PurchaseFailed += Hide;
        _iapManager.PurchaseSuccess += Hide;
    }

    protected override void OnDestroy()
    {
        if (_iapManager is null)
            return;
        _iapManager.PurchaseStarted -= Show;
        _iapManager.PurchaseFailed -= Hide;
        _iapManager.PurchaseSuccess -= Hide;
    }

    private void Show() => SpinnerHideObject.SetActive(true);

    private void Hide() => SpinnerHideObject.SetActive(false);

    private void Hide(ProductConfig product) => Hide();
}
