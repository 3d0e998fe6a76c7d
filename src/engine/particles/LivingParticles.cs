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

    /// <summary>When the first of them dies: until then none needs looking at.</summary>
    private double _firstDeath = double.PositiveInfinity;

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
        _firstDeath = Math.Min(_firstDeath, particle.DiesAt);
    }

    /// <summary>Removes those that have died by <paramref name="now"/>; the others keep their order.</summary>
    public void RemoveDead(double now)
    {
        if (now < _firstDeath)
            return;

        var all = All;
        var (kept, firstDeath) = (0, double.PositiveInfinity);
        for (var i = 0; i < all.Length; i++)
        {
            var diesAt = all[i].DiesAt;
            if (now >= diesAt)
                continue;

            if (kept < i)
                all[kept] = all[i];
            kept++;
            firstDeath = Math.Min(firstDeath, diesAt);
        }
        Keep(kept, firstDeath);
    }

    public void Clear() => Keep(0, double.PositiveInfinity);

    /// <summary>Gives the array back to the pool, for an effect that is gone.</summary>
    public void Release() => MoveTo([]);

    private void Keep(int count, double firstDeath)
    {
        All[count..].Clear();
        (Count, _firstDeath) = (count, firstDeath);
    }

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
