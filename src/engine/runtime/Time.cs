namespace Torvenna.Engine;

/// <summary>The clocks of the run. Game time follows <see cref="Scale"/>; real time counts frames whatever it is.</summary>
public static class Time
{
    public const int FramesPerSecond = 60;

    /// <summary>The real seconds of every frame.</summary>
    public const float RealDelta = 1f / FramesPerSecond;

    /// <summary>Covers the rounding of a float duration, so that half a second is 30 frames and never 31.</summary>
    public const double Tolerance = 1e-5;

    /// <summary>The game seconds of this frame.</summary>
    public static float Delta => Runtime.Current.Clock.Delta;

    /// <summary>Game seconds since the start.</summary>
    public static double Game => Runtime.Current.Clock.Game;

    /// <summary>Real seconds since the start, not counting pauses.</summary>
    public static double Real => (double)Frame / FramesPerSecond;

    public static long Frame => Runtime.Current.Clock.Frame;

    /// <summary>How fast game time runs, from the next frame on; 0 holds it.</summary>
    public static float Scale
    {
        get => Runtime.Current.Clock.Scale;
        set => Runtime.Current.Clock.Scale = MathF.Max(value, 0);
    }

    /// <summary>The device's local date and time.</summary>
    public static DateTime Now => DateTime.SpecifyKind(Calendar.GetLocalNow().DateTime, DateTimeKind.Local);

    public static DateTime UtcNow => Calendar.GetUtcNow().UtcDateTime;
    public static TimeZoneInfo Zone => Calendar.LocalTimeZone;

    private static TimeProvider Calendar => Runtime.Current.Settings.Calendar;
}
