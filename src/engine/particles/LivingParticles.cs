using System.Numerics;

namespace Torvenna.Engine;

/// <summary>
/// The living particles of one effect, in an array lent by a pool of the run: an effect of a new level takes what
/// those of the last one gave back, so a fight's blasts allocate nothing after the first level.
/// </summary>
internal sealed class LivingParticles
{
    /// <summary>Free arrays by their length, a power of two.</summary>
    private static readonly PerRun<Dictionary<int, Stack<Particle[]>>> Free = new(() => []);

    private Particle[] _items = [];

    public int Count { get; private set; }

    public Span<Particle> All => _items.AsSpan(0, Count);

    public void Reserve(int count)
    {
        if (_items.Length < count)
            MoveTo(Borrow((int)BitOperations.RoundUpToPowerOf2((uint)count)));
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

    private static Particle[] Borrow(int length) =>
        Free.Value.TryGetValue(length, out var free) && free.TryPop(out var items)
            ? items
            : new Particle[length];

    private void MoveTo(Particle[] items)
    {
        All.CopyTo(items);
        if (_items.Length > 0)
        {
            Array.Clear(_items);
            (
                Free.Value.TryGetValue(_items.Length, out var free) ? free : Free.Value[_items.Length] = new()
            ).Push(_items);
        }
        _items = items;
    }
}
