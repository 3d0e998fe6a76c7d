using System.Runtime.CompilerServices;

namespace Torvenna.Engine;

/// <summary>
/// Application-wide state that starts afresh with each run. Keep it in a <c>static readonly</c> field where a
/// mutable static would otherwise stand.
/// </summary>
public sealed class PerRun<T>(Func<T>? initial = null)
{
    private readonly int _slot = PerRunSlots.Reserve();

    public ref T Value
    {
        get
        {
            var slots = Runtime.Current.Slots;
            if (slots[_slot] is not StrongBox<T> box)
                slots[_slot] = box = initial is null ? new() : new(initial());
            return ref box.Value!;
        }
    }
}
