namespace Torvenna.Engine;

/// <summary>This frame's input. The mouse is the finger, and Escape is the back key. What a modal panel takes never shows here.</summary>
public static class Input
{
    /// <summary>Where the pointer is on the logical screen.</summary>
    public static Vector2 Pointer => State.Pointer;

    public static Vector2 PointerDelta => State.PointerDelta;
    public static bool PointerPressed => WasPressed(Key.MouseLeft);
    public static bool PointerHeld => IsHeld(Key.MouseLeft);
    public static bool PointerReleased => WasReleased(Key.MouseLeft);

    /// <summary>Notches turned in this frame, positive away from the user.</summary>
    public static float Wheel => State.IsCaptured ? 0 : State.Wheel;

    public static string TypedText => State.IsCaptured ? "" : State.TypedText;

    private static InputState State => Runtime.Current.Input;

    /// <summary>Also true in the frame of the press.</summary>
    public static bool IsHeld(Key key) => State.IsHeld(key) && !State.WasCaptured(key);

    public static bool WasPressed(Key key) => State.WentDown(key) && !State.WasCaptured(key);

    public static bool WasReleased(Key key) =>
        State.HasChanged(key) && !State.IsHeld(key) && !State.WasCaptured(key);
}
