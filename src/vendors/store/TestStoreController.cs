namespace Brenvik.Vendors;

/// <summary>The started store: its products and the way to buy one.</summary>
public sealed class TestStoreController(List<StoreProduct> products)
{
    public IReadOnlyList<StoreProduct> All => products;

    /// <summary>Null for a product that the store does not sell.</summary>
    public StoreProduct? WithId(string productId) => products.Find(product => product.Id == productId);

    /// <summary>Opens the store's sheet; the outcome reaches the listener on a later frame.</summary>
    public void InitiatePurchase(StoreProduct product) => TestStore.Purchase(product);
}
