using System.Runtime.CompilerServices;

namespace Torvenna.Desktop;

/// <summary>Keeps each asset's counterpart in the graphics context for as long as the asset itself exists.</summary>
public class AssetCache<TAsset, TCopy>(Func<TAsset, TCopy> create) : IDisposable
    where TAsset : class
    where TCopy : class, IDisposable
{
    private readonly ConditionalWeakTable<TAsset, TCopy> _copies = [];
    private readonly List<(WeakReference<TAsset> Asset, TCopy Copy)> _entries = [];
    private int _collectionsSeen;

    public TCopy this[TAsset asset]
    {
        get
        {
            if (_copies.TryGetValue(asset, out var copy))
                return copy;

            copy = create(asset);
            _copies.Add(asset, copy);
            _entries.Add((new(asset), copy));
            return copy;
        }
    }

    /// <summary>Whether it has made the asset's copy already.</summary>
    public bool Holds(TAsset asset) => _copies.TryGetValue(asset, out _);

    /// <summary>Frees the copies of collected assets. Costs nothing unless the collector has run since the last call.</summary>
    public void Sweep()
    {
        if (_collectionsSeen == GC.CollectionCount(0))
            return;

        _collectionsSeen = GC.CollectionCount(0);
        for (var i = _entries.Count - 1; i >= 0; i--)
        {
            if (_entries[i].Asset.TryGetTarget(out _))
                continue;
            _entries[i].Copy.Dispose();
            _entries.RemoveAt(i);
        }
    }

    public void Dispose()
    {
        _entries.ForEach(entry => entry.Copy.Dispose());
        _entries.Clear();
        _copies.Clear();
    }
}
