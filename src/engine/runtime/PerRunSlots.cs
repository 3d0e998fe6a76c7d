/*
 * Reserve hands out indices shared by the whole process, while each instance keeps its own values
 * and reads null for a slot not yet stored.
 */
namespace Torvenna.Engine;

/// <summary>One run's values of every <see cref="PerRun{T}"/>.</summary>
internal sealed class PerRunSlots
{
    private static int _reserved;

    private object?[] _values = new object?[256];

    public static int Reserve() => Interlocked.Increment(ref _reserved) - 1;

    public object? this[int slot]
    {
        get => slot < _values.Length ? _values[slot] : null;
        set
        {
            // Slot 256 is the first to grow the array, to 512.
            if (slot >= _values.Length)
                Array.Resize(ref _values, slot * 2);
            _values[slot] = value;
        }
    }
}
