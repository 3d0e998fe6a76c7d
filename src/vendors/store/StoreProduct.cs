namespace Brenvik.Vendors;

/// <summary>A product as the store knows it: its definition, its price and, once bought, its receipt.</summary>
public sealed class StoreProduct(string id, ProductType type, TestStoreCatalogue.Entry listing)
    : IStoreProduct
{
    public string Id { get; } = id;

    /// <summary>The id in this store; the same as <see cref="Id"/> here.</summary>
    public string StoreSpecificId => Id;
    public ProductType Type { get; } = type;

    /// <summary>The name on the store's page, or the id where the listing gives none.</summary>
    public string Title => listing.title is "" ? Id : listing.title;
    public string LocalizedPriceString => listing.priceText;
    public decimal Price => listing.price;
    public string CurrencyCode => listing.currency;
    public bool AvailableToPurchase => listing.available;

    /// <summary>How long a subscription lasts in this test store.</summary>
    public TimeSpan SubscriptionLength => TimeSpan.FromMinutes(listing.subscriptionMinutes);

    /// <summary>The receipt of the latest purchase that the store counts as owned, or of one being delivered.</summary>
    public string? Receipt { get; internal set; }
    public bool HasReceipt => Receipt is { Length: > 0 };
}
