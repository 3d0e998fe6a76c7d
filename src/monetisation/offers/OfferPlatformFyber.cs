namespace Brenvik.Offer;

/// <summary>The offer wall's adapter, built without its SDK: it only says so. Its settings are for a build with the SDK.</summary>
public sealed class OfferPlatformFyber : Component, IOfferPlatform
{
    public string _appID = "";
    public string _securityToken = "";
    public bool _notifyUserOnReward = true;

    public event Action<string, int>? RewardEvent
    {
        add { }
        remove { }
    }

    public void Init(bool useBackendRewards) => Warn();

    public void ShowOffersWindow(Action? showCallback, Action? closeCallback, Action? errorCallback) =>
        Warn();

    private static void Warn() =>
        Log.Warning("OfferPlatformFyber : add SDK_FYBER_OFFER symbol to project settings defines");
}
