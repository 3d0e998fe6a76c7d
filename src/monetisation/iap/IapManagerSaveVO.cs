namespace Brenvik.Iap;

/// <summary>What was ever bought, and which of the store's transactions have been granted.</summary>
public sealed class IapManagerSaveVO
{
    /// <summary>Every product id ever processed, of any kind; never removed.</summary>
    public List<string> AnytimePurchased = [];

    /// <summary>Written in the same save as the goods, so that a transaction delivered again is not granted twice.</summary>
    public List<string> GrantedTransactions = [];
}
