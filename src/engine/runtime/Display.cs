namespace Torvenna.Engine;

/// <summary>The logical screen, origin bottom-left. The window scales it to whatever size it has.</summary>
public static class Display
{
    public const int Width = 1080;
    public const int Height = 1920;
    public const float Dpi = 160;

    private static readonly PerRun<Rect> Safe = new(() => new(Vector2.Zero, Size));
    private static readonly PerRun<Vector2> Device = new(() => Size);

    public static Vector2 Size => new(Width, Height);
    public static Vector2 Centre => Size / 2;

    /// <summary>
    /// The size in pixels of the screen or window that shows the logical screen, as the host last found it. The logical
    /// screen never follows it; it tells which way the device is held.
    /// </summary>
    public static Vector2 DeviceSize
    {
        get => Device.Value;
        set => Device.Value = value;
    }

    /// <summary>The device is held upright: a window at least as tall as it is wide.</summary>
    public static bool IsPortrait => DeviceSize.Y >= DeviceSize.X;

    /// <summary>The part that no notch or system bar covers; on a desktop, all of it.</summary>
    public static Rect SafeArea
    {
        get => Safe.Value;
        set => Safe.Value = value;
    }
}
