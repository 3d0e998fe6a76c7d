namespace Brenvik.Vendors;

/// <summary>What the store tells the game, always on a later frame than the request.</summary>
public interface IStoreListener
{
    void OnInitialized(TestStoreController controller, TestStoreExtensions extensions);
    void OnInitializeFailed(InitializationFailureReason reason);

    /// <summary>Delivers a purchase, new or left unfinished by an earlier run. Ownership is already recorded.</summary>
    PurchaseProcessingResult ProcessPurchase(StoreProduct product);
    void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason);
}
