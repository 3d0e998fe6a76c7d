using Brenvik.Vendors;

namespace Brenvik.Iap;

/// <summary>In-app purchases: the catalogue, the store's prices and ownership, and the purchase itself.</summary>
public interface IIapManager
{
    /// <summary>The store has started.</summary>
    bool IsInitialised { get; }

    event Action? Initialized;

    /// <summary>A purchase request passed the network check.</summary>
    event Action? PurchaseStarted;

    /// <summary>A purchase has been granted and saved.</summary>
    event Action<ProductConfig>? PurchaseSuccess;

    /// <summary>A purchase could not start, or failed.</summary>
    event Action? PurchaseFailed;

    void BuyProduct(string productId, PLACE placement);

    /// <summary>The first configured product with that id, or null.</summary>
    ProductConfig? GetProductConfig(string productId);

    /// <summary>The store's product, or null before the store has started or when it does not sell it.</summary>
    StoreProduct? GetProductInformation(string productId);

    string GetProductPrice(string productId);

    /// <summary>The store says it is owned now; a consumable never is.</summary>
    bool IsProductPurchased(string productId);

    /// <summary>It was bought at some time, in any run.</summary>
    bool IsProductWasPurchased(string productId);

    /// <summary>Some subscription is owned now.</summary>
    bool IsSubscribed();

    /// <summary>Asks Apple's stores to deliver earlier purchases again; elsewhere it only warns.</summary>
    void RestorePurchases();
}
