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
        var (first, end) = LongestRun(blocks);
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

    /// <summary>
    /// Where most of the blocks lie side by side. A few may come from room freed earlier elsewhere, and the gaps between
    /// them need not be mapped at all.
    /// </summary>
    private static (nint First, nint End) LongestRun(nint[] blocks)
    {
        var sorted = blocks.Order().ToArray();
        var (best, start) = ((First: 0, Last: 0), 0);
        for (var i = 1; i <= sorted.Length; i++)
        {
            if (i < sorted.Length && sorted[i] - sorted[i - 1] <= 2 * BlockBytes)
                continue;
            if (i - 1 - start > best.Last - best.First)
                best = (start, i - 1);
            start = i;
        }
        Assert.True(best.Last - best.First > blocks.Length / 2, "The blocks do not lie side by side");
        return (sorted[best.First], sorted[best.Last] + BlockBytes);
    }

    private static readonly byte[] Ink = [.. Enumerable.Repeat((byte)1, BlockBytes)];

    private static nint Touched(nint block)
    {
        Marshal.Copy(Ink, 0, block, Ink.Length);
        return block;
    }

    /// <summary>
    /// The share of the whole pages between the two addresses that are in memory; a page handed back to the system
    /// altogether, when the heap's end shrinks, counts as out.
    /// </summary>
    private static double ResidentShare(nint first, nint end)
    {
        var page = Environment.SystemPageSize;
        var start = (first + page - 1) / page * page;
        var pages = (int)((end - start) / page);
        var flag = new byte[1];
        var resident = Enumerable
            .Range(0, pages)
            .Count(index => InMemory(start + index * page, (nuint)page, flag) == 0 && (flag[0] & 1) != 0);
        return resident / (double)pages;
    }

    [DllImport("libc", EntryPoint = "mincore")]
    private static extern int InMemory(nint start, nuint length, [Out] byte[] flags);
}
