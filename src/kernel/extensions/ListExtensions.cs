namespace Brenvik.Utils;

/// <summary>Shuffling, picking and stable sorting.</summary>
public static class ListExtensions
{
    private static readonly PerRun<Chance> rng = new(() => Chance.Looks.Fork());

    /// <summary>Shuffles in place. Where this namespace is not imported, the call binds to LINQ's, which does not.</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            var other = rng.Value.Range(0, last + 1);
            (list[other], list[last]) = (list[last], list[other]);
        }
    }

    /// <summary>A random element; the type's default for an empty list.</summary>
    public static T? Random<T>(this IList<T> list) =>
        list.Count == 0 ? default : list[Chance.Rules.Range(0, list.Count)];

    /// <summary>Sorts in place; equal elements keep their order.</summary>
    public static void InsertionSort<T>(this IList<T> list, Comparison<T> comparison)
    {
        ArgumentNullException.ThrowIfNull(list);
        ArgumentNullException.ThrowIfNull(comparison);
        for (var i = 1; i < list.Count; i++)
        {
            var item = list[i];
            var gap = i;
            for (; gap > 0 && comparison(list[gap - 1], item) > 0; gap--)
                list[gap] = list[gap - 1];
            list[gap] = item;
        }
    }
}
