namespace Torvenna.Engine;

/// <summary>This frame's input. The mouse is the finger, and Escape is the back key.</summary>
public static class Input
{
    /// <summary>Where the pointer is on the logical screen.</summary>
    public static Vector2 Pointer => State.Pointer;

    public static Vector2 PointerDelta => State.PointerDelta;
    public static bool PointerPressed => WasPressed(Key.MouseLeft);
    public static bool PointerHeld => IsHeld(Key.MouseLeft);
    public static bool PointerReleased => WasReleased(Key.MouseLeft);

    /// <summary>Notches turned in this frame, positive away from the user.</summary>
    public static float Wheel => State.Wheel;

    public static string TypedText => State.TypedText;

    private static InputState State => Runtime.Current.Input;

    /// <summary>Also true in the frame of the press.</summary>
    public static bool IsHeld(Key key) => State.IsHeld(key);

    public static bool WasPressed(Key key) => State.HasChanged(key) && State.IsHeld(key);

    public static bool WasReleased(Key key) => State.HasChanged(key) && !State.IsHeld(key);
}
