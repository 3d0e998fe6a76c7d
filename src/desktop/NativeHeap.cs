using System.Runtime.InteropServices;

namespace Torvenna.Desktop;

/// <summary>
/// The C library's allocator keeps the blocks that Skia, the GL driver and SDL free, in case they are wanted again;
/// after a scene load most of them are not. Only the GNU C library can be asked to give them back.
/// </summary>
public static unsafe class NativeHeap
{
    private static readonly delegate* unmanaged<nuint, int> Trim = FindTrim();

    public static void ReturnFreeMemory()
    {
        if (Trim != null)
            Trim(0);
    }

    private static delegate* unmanaged<nuint, int> FindTrim() =>
        OperatingSystem.IsLinux()
        && NativeLibrary.TryLoad("libc.so.6", out var library)
        && NativeLibrary.TryGetExport(library, "malloc_trim", out var trim)
            ? (delegate* unmanaged<nuint, int>)trim
            : null;
}
