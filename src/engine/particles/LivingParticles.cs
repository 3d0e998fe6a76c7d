using System.Buffers;

namespace Torvenna.Engine;

/// <summary>
/// The living particles of one effect, in an array lent by a pool that every effect shares: an effect of a new level
/// takes what those of the last one gave back, so a fight's first blasts allocate nothing.
/// </summary>
internal sealed class LivingParticles
{
    private Particle[] _items = [];

    public int Count { get; private set; }

    public Span<Particle> All => _items.AsSpan(0, Count);

    public void Reserve(int count)
    {
        if (_items.Length < count)
            MoveTo(ArrayPool<Particle>.Shared.Rent(count));
    }

    public void Add(in Particle particle)
    {
        if (Count == _items.Length)
            Reserve(Math.Max(4, 2 * Count));
        _items[Count++] = particle;
    }

    /// <summary>Keeps only the first <paramref name="count"/>.</summary>
    public void Keep(int count)
    {
        All[count..].Clear();
        Count = count;
    }

    public void Clear() => Keep(0);

    /// <summary>Gives the array back to the pool, for an effect that is gone.</summary>
    public void Release() => MoveTo([]);

    private void MoveTo(Particle[] items)
    {
        All.CopyTo(items);
        if (_items.Length > 0)
            ArrayPool<Particle>.Shared.Return(_items, clearArray: true);
        _items = items;
    }
}
