namespace Brenvik.Vendors;

/// <summary>The store's platform extensions: introductory offers, which this store has none of, and the restore of Apple's stores.</summary>
public sealed class TestStoreExtensions
{
    /// <summary>The JSON of each product's introductory offer, by its store id.</summary>
    public Dictionary<string, string> GetIntroductoryPriceDictionary() => [];

    /// <summary>Redelivers what the ledger holds; the callback tells whether the restore worked.</summary>
    public void RestoreTransactions(Action<bool> done) => TestStore.Restore(done);
}
