/*
 * Adapts the local test wall to the offer platform interface: it opens the wall with fixed offers
 * and passes each payout on as an event.
 */
using Brenvik.Offer;
using Brenvik.Vendors;

namespace Torvenna.Samples;

/// <summary>An offer-wall adapter over the local test wall, so that a payout can be seen.</summary>
internal sealed class LocalOfferWall : Component, IOfferPlatform
{
    private static readonly (string, string, int)[] Offers =
    [
        ("Reach level 5 in a test game", "Coins", 200),
        ("Watch a test trailer", "Coins", 50),
        ("Answer a test survey", "Project", 5),
    ];

    public event Action<string, int>? RewardEvent;

    public void Init(bool useBackendRewards) =>
        Log.Info($"LocalOfferWall: started, backend rewards {useBackendRewards}");

    public void ShowOffersWindow(Action? showCallback, Action? closeCallback, Action? errorCallback)
    {
        // The event is read at the time of each payout, so a handler added after the wall opened
        // is still called.
        TestOfferWall.Open(
            Offers,
            (currency, amount) => RewardEvent?.Invoke(currency, amount),
            closeCallback
        );
        // Reported after the wall has been opened. Closing is reported by the wall itself, through
        // the callback passed to it.
        showCallback?.Invoke();
    }
}
