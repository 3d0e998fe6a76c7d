namespace Torvenna.Ship.Core;

/// <summary>The tuning that every turret of the run shares. The debug panel changes it; nothing saves it.</summary>
public sealed class SettingData
{
    private static readonly PerRun<SettingData> OfRun = new(() => new());

    public static SettingData Current => OfRun.Value;

    /// <summary>The swipe, in pixels, that counts as one unit of acceleration.</summary>
    public float Sensetive { get; set; } = 71;

    /// <summary>The acceleration of the turn, on a screen 1536 pixels wide.</summary>
    public float SpeedUpY { get; set; } = 23;

    /// <summary>The acceleration of the tilt, on a screen 2048 pixels high.</summary>
    public float SpeedUpX { get; set; } = 140;

    /// <summary>How fast the turn dies away, in degrees a frame each frame.</summary>
    public float SpeedDownY { get; set; } = 0.9f;

    /// <summary>How fast the tilt dies away, in degrees a frame each frame.</summary>
    public float SpeedDownX { get; set; } = 0.9f;

    public bool Immortality { get; set; }
}
