namespace Brenvik.Vendors;

/// <summary>One transaction in the test store's ledger.</summary>
public sealed class LedgerEntry
{
    public string transactionId = "";
    public string productId = "";
    public ProductType type;

    /// <summary>Universal time, ISO 8601.</summary>
    public string purchasedAt = "";

    /// <summary>The end of a subscription's period, in universal time; empty for other products.</summary>
    public string expiresAt = "";

    /// <summary>The game confirmed that the goods are safe.</summary>
    public bool finished;
}
