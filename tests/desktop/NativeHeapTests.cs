using System.Diagnostics;
using System.Runtime.InteropServices;
using Torvenna.Desktop;

namespace Torvenna.Tests.Desktop;

public sealed class NativeHeapTests
{
    [Fact]
    public void Blocks_freed_below_a_live_one_go_back_to_the_system()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only the GNU C library's allocator can be asked");
        // Small blocks come from the allocator's own heap, and the last one, still held, keeps it from shrinking by itself.
        var blocks = Enumerable
            .Range(0, 64 * 1024)
            .Select(_ => Touched(Marshal.AllocHGlobal(1000)))
            .ToArray();
        var held = Marshal.AllocHGlobal(1000);
        foreach (var block in blocks)
            Marshal.FreeHGlobal(block);

        var before = ResidentMb();
        NativeHeap.ReturnFreeMemory();
        var after = ResidentMb();
        Marshal.FreeHGlobal(held);

        Assert.True(before - after > 40, $"{before:F0} MB before, {after:F0} MB after");
    }

    private static readonly byte[] Ink = [.. Enumerable.Repeat((byte)1, 1000)];

    private static nint Touched(nint block)
    {
        Marshal.Copy(Ink, 0, block, Ink.Length);
        return block;
    }

    private static double ResidentMb()
    {
        using var process = Process.GetCurrentProcess();
        return process.WorkingSet64 / 1048576.0;
    }
}
