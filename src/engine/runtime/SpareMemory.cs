namespace Torvenna.Engine;

/// <summary>
/// Hands back to the system what the managed heap keeps but no longer uses. A run's first visits make large
/// short-lived buffers (sounds being generated, pictures and meshes on their way to the graphics card), and the
/// collector keeps the room they took for a long while after, in case it is wanted again.
/// </summary>
internal static class SpareMemory
{
    /// <summary>Less than this is left to the collector, which returns it in its own time.</summary>
    private const long Worth = 8L << 20;

    /// <summary>
    /// Compacts the heap and returns its spare room when the last collection left that much of it: after a level's
    /// first visit, and then only as seldom as something new comes in. It takes a few tens of milliseconds.
    /// </summary>
    public static void ReturnIfWorthIt()
    {
        var last = GC.GetGCMemoryInfo();
        var spare = last.TotalCommittedBytes - (last.HeapSizeBytes - last.FragmentedBytes);
        if (spare > Worth)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }
}
