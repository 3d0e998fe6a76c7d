using System.Runtime.InteropServices;
using Torvenna.Desktop;

namespace Torvenna.Tests.Desktop;

public sealed class NativeHeapTests
{
    private const int BlockBytes = 1000;

    [Fact]
    public void Blocks_freed_below_a_live_one_go_back_to_the_system()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only the GNU C library's allocator can be asked");
        // Small blocks come from the allocator's own heap, and the last one, still held, keeps it from shrinking by itself.
        var blocks = Enumerable
            .Range(0, 16 * 1024)
            .Select(_ => Touched(Marshal.AllocHGlobal(BlockBytes)))
            .ToArray();
        var held = Marshal.AllocHGlobal(BlockBytes);
        // Only the pages of the blocks themselves are read, so what other threads of the process do cannot blur it.
        var (first, end) = (blocks.Min(), blocks.Max() + BlockBytes);
        foreach (var block in blocks)
            Marshal.FreeHGlobal(block);

        var before = ResidentShare(first, end);
        NativeHeap.ReturnFreeMemory();
        var after = ResidentShare(first, end);
        Marshal.FreeHGlobal(held);

        Assert.True(
            before > 0.9 && after < 0.25,
            $"{before:P0} of the pages resident before, {after:P0} after"
        );
    }

    private static readonly byte[] Ink = [.. Enumerable.Repeat((byte)1, BlockBytes)];

    private static nint Touched(nint block)
    {
        Marshal.Copy(Ink, 0, block, Ink.Length);
        return block;
    }

    /// <summary>The share of the whole pages between the two addresses that are in memory.</summary>
    private static double ResidentShare(nint first, nint end)
    {
        var page = Environment.SystemPageSize;
        var start = (first + page - 1) / page * page;
        var pages = (int)((end - start) / page);
        var resident = new byte[pages];
        Assert.Equal(0, InMemory(start, (nuint)pages * (nuint)page, resident));
        return resident.Count(flag => (flag & 1) != 0) / (double)pages;
    }

    [DllImport("libc", EntryPoint = "mincore")]
    private static extern int InMemory(nint start, nuint length, [Out] byte[] flags);
}
