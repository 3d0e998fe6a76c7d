namespace Brenvik.Offer;

/// <summary>The adapter of an offer wall. Its reward event names a currency and an amount.</summary>
public interface IOfferPlatform
{
    event Action<string, int>? RewardEvent;
    void Init(bool useBackendRewards);
    void ShowOffersWindow(Action? showCallback, Action? closeCallback, Action? errorCallback);
}
