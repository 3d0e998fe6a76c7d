namespace Brenvik.Vendors;

/// <summary>What the game answers to a delivered purchase.</summary>
public enum PurchaseProcessingResult
{
    /// <summary>The goods are safe: the store may finish the transaction.</summary>
    Complete = 0,

    /// <summary>The store keeps the transaction open and delivers it again at the next start.</summary>
    Pending = 1,
}
