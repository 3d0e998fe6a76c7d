using static SDL.SDL3;

namespace Torvenna.Desktop;

/// <summary>Sleeps away the rest of a picture's time where the driver has not waited for the display.</summary>
internal sealed class Pacer
{
    private const ulong NanosecondsASecond = 1_000_000_000;

    // Less than this is the jitter of a driver that does wait.
    private const ulong ShortestSleep = NanosecondsASecond / 1000;

    private ulong _due;

    public void Wait(float picturesASecond)
    {
        var now = SDL_GetTicksNS();
        _due = Math.Max(_due + (ulong)(NanosecondsASecond / picturesASecond), now);
        if (_due - now > ShortestSleep)
            SDL_DelayNS(_due - now);
    }
}
