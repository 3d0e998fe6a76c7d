using SDL;
using static SDL.SDL3;

namespace Torvenna.Desktop;

/// <summary>A note from the desktop itself, for what must be said before or without a window.</summary>
public static unsafe class MessageBox
{
    /// <summary>Waits until the player has closed it. Without a display it shows nothing, and the caller's terminal line must do.</summary>
    public static void Show(string title, string text) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_INFORMATION, title, text, null);
}
