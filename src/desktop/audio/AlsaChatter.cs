using System.Runtime.InteropServices;

namespace Torvenna.Desktop;

/// <summary>On a Linux machine without a sound card, ALSA prints eight lines of its own errors before it says no.</summary>
internal static unsafe class AlsaChatter
{
    public static void Silence()
    {
        if (
            OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler)
        )
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly]
    private static void Ignore() { }
}
