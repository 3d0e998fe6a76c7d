/*
 * Applies capture, visibility and picture to the window through Set, which touches only what
 * differs. Dispose uses the same path to release the mouse, show the cursor and restore the
 * default picture.
 */
using SDL;
using static SDL.SDL3;

namespace Torvenna.Desktop;

/// <summary>Makes the desktop's cursor follow a run's <see cref="MouseCursor"/>, and gives it back afterwards.</summary>
internal sealed unsafe class WindowCursor(GameWindow window) : IDisposable
{
    private (Texture? Picture, Vector2 HotSpot) _look;
    private SDL_Cursor* _custom;

    public void Follow(MouseCursor wish) => Set(wish.Picture, wish.HotSpot, wish.Visible, wish.Captured);

    public void Dispose() => Set(null, default, visible: true, captured: false);

    private void Set(Texture? picture, Vector2 hotSpot, bool visible, bool captured)
    {
        if (captured != SDL_GetWindowRelativeMouseMode(window.Handle))
            SDL_SetWindowRelativeMouseMode(window.Handle, captured);
        if (visible != SDL_CursorVisible())
            _ = visible ? SDL_ShowCursor() : SDL_HideCursor();
        // Without this check each call would build a new SDL cursor, even for an unchanged look.
        if (_look == (picture, hotSpot))
            return;

        _look = (picture, hotSpot);
        // The old cursor is kept until its replacement is set, so the one in use is not destroyed.
        var previous = _custom;
        _custom = picture is null ? null : Create(picture, hotSpot);
        SDL_SetCursor(_custom is null ? SDL_GetDefaultCursor() : _custom);
        if (previous is not null)
            SDL_DestroyCursor(previous);
    }

    private static SDL_Cursor* Create(Texture picture, Vector2 hotSpot)
    {
        using var copy = new SdlPicture(picture);
        // The hot spot must lie on a pixel: for a picture 32 wide, x is held between 0 and 31.
        hotSpot = Vector2.Clamp(hotSpot, Vector2.Zero, picture.Size - Vector2.One);
        return SDL_CreateColorCursor(copy.Surface, (int)hotSpot.X, (int)hotSpot.Y);
    }
}
