namespace Brenvik.Offer;

/// <summary>The offer wall, where the player earns currency by completing advertisers' offers.</summary>
public interface IOfferService
{
    /// <summary>The currency's name and the amount earned.</summary>
    event Action<string, int>? RewardEvent;
    void ShowOffersWindow(Action? showCallback, Action? closeCallback, Action? errorCallback);
    bool IsOfferAvailable { get; }
}
