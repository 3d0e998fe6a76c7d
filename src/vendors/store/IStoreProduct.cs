namespace Brenvik.Vendors;

/// <summary>What analytics report of a product in the store.</summary>
public interface IStoreProduct
{
    string Id { get; }

    /// <summary>The ISO 4217 code of the currency that <see cref="Price"/> is in.</summary>
    string CurrencyCode { get; }

    decimal Price { get; }
}
