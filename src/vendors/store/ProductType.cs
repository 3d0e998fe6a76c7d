namespace Brenvik.Vendors;

/// <summary>How the store sells a product.</summary>
public enum ProductType
{
    /// <summary>Bought any number of times.</summary>
    Consumable = 0,

    /// <summary>Bought once, and owned for good.</summary>
    NonConsumable = 1,

    /// <summary>Owned until its period runs out.</summary>
    Subscription = 2,
}
