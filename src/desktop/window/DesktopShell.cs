/*
 * Passes links and copied text to SDL and logs a warning when it refuses; for a link only the
 * scheme is logged, not the whole address.
 */
using static SDL.SDL3;

namespace Torvenna.Desktop;

/// <summary>The desktop's own browser, mail program and clipboard.</summary>
internal sealed class DesktopShell : IShell
{
    public bool OpenUrl(Uri url)
    {
        // AbsoluteUri throws for a relative Uri, so callers must pass an absolute one.
        if (SDL_OpenURL(url.AbsoluteUri))
            return true;
        Log.Warning($"Desktop: no program opened the {url.Scheme} link ({SDL_GetError()})");
        return false;
    }

    public void CopyToClipboard(string text)
    {
        if (!SDL_SetClipboardText(text))
            Log.Warning($"Desktop: the clipboard did not take the text ({SDL_GetError()})");
    }
}
