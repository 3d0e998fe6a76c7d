using System.Diagnostics;
using Brenvik.Analytics;
using Torvenna.Desktop;

namespace Torvenna.Playtest;

/// <summary>What a run holds at one moment, after a full collection: it should not grow from one visit of a level to the next.</summary>
/// <param name="HeapCommittedMb">What the managed heap holds of the machine's memory, live or not.</param>
/// <param name="AnalyticsBacklog">The events that the analytics backends hold until their turn to be sent.</param>
internal readonly record struct Leftovers(
    double HeapMb,
    double HeapCommittedMb,
    double ResidentMb,
    int GlObjects,
    int SceneObjects,
    int AnalyticsBacklog
)
{
    public static int UnsentEvents =>
        Scenes.FindAll<AnalyticsServicePlatform>(includeInactive: true).Sum(backend => backend.QueuedCount);

    public static Leftovers Now()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        return new(
            Megabytes(GC.GetTotalMemory(forceFullCollection: true)),
            Megabytes(GC.GetGCMemoryInfo().TotalCommittedBytes),
            Megabytes(Process.GetCurrentProcess().WorkingSet64),
            GlObject.Alive,
            Scenes.FindAll<Transform>(includeInactive: true).Count,
            UnsentEvents
        );
    }

    public static double Megabytes(long bytes) => Math.Round(bytes / 1048576.0, 1);
}
