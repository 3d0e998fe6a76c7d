namespace Brenvik.Vendors;

/// <summary>
/// The test store's record of what was bought. It lies beside the player's data folder, not in it, so that a wipe of
/// the player's data leaves the purchases owned, as a real store keeps them on its servers.
/// </summary>
public sealed class StoreLedger
{
    private const string FileName = "ledger.json";

    private readonly string _path;
    private readonly List<LedgerEntry> _entries;

    public StoreLedger()
    {
        var home = Path.GetDirectoryName(Path.GetFullPath(Application.DataFolder))!;
        _path = Path.Combine(home, "test-store", FileName);
        _entries = Files.ReadOrSetAside(_path, Json.Read<Book>)?.entries ?? [];
    }

    public IReadOnlyList<LedgerEntry> Entries => _entries;

    public IEnumerable<LedgerEntry> Unfinished => _entries.Where(entry => !entry.finished);

    /// <summary>The latest transaction of the product, if any.</summary>
    public LedgerEntry? Latest(string productId) =>
        _entries.LastOrDefault(entry => entry.productId == productId);

    /// <summary>On disk before it returns; if it cannot be written, the ledger is left as it was and the failure is thrown.</summary>
    public void Record(LedgerEntry entry)
    {
        _entries.Add(entry);
        try
        {
            Write();
        }
        catch
        {
            _entries.Remove(entry);
            throw;
        }
    }

    public void Finish(LedgerEntry entry)
    {
        entry.finished = true;
        Write();
    }

    /// <summary>Forgets every purchase, as a store's test account can be reset.</summary>
    public void Clear()
    {
        _entries.Clear();
        Write();
    }

    private void Write() => Files.WriteText(_path, Json.Write(new Book { entries = _entries }));

    private sealed class Book
    {
        public required List<LedgerEntry> entries = [];
    }
}
