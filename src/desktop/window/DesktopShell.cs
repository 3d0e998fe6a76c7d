using static SDL.SDL3;

namespace Torvenna.Desktop;

/// <summary>The desktop's own browser, mail program and clipboard.</summary>
internal sealed class DesktopShell : IShell
{
    public void OpenUrl(Uri url)
    {
        if (!SDL_OpenURL(url.AbsoluteUri))
            Log.Warning($"Desktop: no program opened the {url.Scheme} link ({SDL_GetError()})");
    }

    public void CopyToClipboard(string text)
    {
        if (!SDL_SetClipboardText(text))
            Log.Warning($"Desktop: the clipboard did not take the text ({SDL_GetError()})");
    }
}
