using System.Diagnostics;
using Torvenna.Desktop;

namespace Torvenna.Playtest;

/// <summary>What a run holds at one moment, after a full collection: it should not grow from one visit of a level to the next.</summary>
internal readonly record struct Leftovers(double HeapMb, double ResidentMb, int GlObjects, int SceneObjects)
{
    public static Leftovers Now()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        return new(
            Megabytes(GC.GetTotalMemory(forceFullCollection: true)),
            Megabytes(Process.GetCurrentProcess().WorkingSet64),
            GlObject.Alive,
            Scenes.FindAll<Transform>(includeInactive: true).Count
        );
    }

    public static double Megabytes(long bytes) => Math.Round(bytes / 1048576.0, 1);
}
