using Brenvik.Services;
using Brenvik.Vendors;

namespace Brenvik.Iap;

/// <summary>Restores purchases; shown only where that means something: Apple's platforms and the editor.</summary>
public sealed class IAPRestorePurchasesButton : Component
{
    protected override void OnStart()
    {
        Owner.SetActive(Application.IsEditor || DevicePlatforms.IsApple);
        Get<Button>()?.Clicked += () => ServiceLocator.Get<IIapManager>()?.RestorePurchases();
    }
}
