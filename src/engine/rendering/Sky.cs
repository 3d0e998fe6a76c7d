namespace Torvenna.Engine;

/// <summary>A time of day: ten colours and a sun, which paint the sky, the sea and the haze and light every model.</summary>
public sealed class Sky(string name) : Asset(name)
{
    /// <summary>The sky of the active scene. A newly loaded scene has none until it sets one.</summary>
    public static Sky? Current
    {
        get => RenderSystem.Current.Sky;
        set => RenderSystem.Current.Sky = value;
    }

    /// <summary>
    /// Asks whoever draws to paint this sky while the world is hidden, before it is first seen, so that its first
    /// picture does not wait for it.
    /// </summary>
    public static void PaintAhead(Sky sky) => RenderSystem.Current.SkiesAhead.Enqueue(sky);

    /// <summary>Plain daylight: what every setting starts as, and what lights a scene without a sky.</summary>
    public static Sky Daylight { get; } = new("Daylight");

    public Color Sunlight { get; init; } = Color.Hex(0xfff4e0);
    public Color Ambient { get; init; } = Color.Hex(0xa8b4cc);
    public Color Zenith { get; init; } = Color.Hex(0x2458b8);
    public Color MidSky { get; init; } = Color.Hex(0x62a0e4);
    public Color Horizon { get; init; } = Color.Hex(0xc4e0f4);
    public Color SunGlow { get; init; } = Color.Hex(0x807860);
    public Color CloudLight { get; init; } = Color.White;
    public Color CloudShade { get; init; } = Color.Hex(0x8c9cc0);
    public Color DeepWater { get; init; } = Color.Hex(0x0a3868);
    public Color ShallowWater { get; init; } = Color.Hex(0x1888a8);

    /// <summary>The sun's bearing in degrees, clockwise from the z axis.</summary>
    public float SunHeading { get; init; } = -140;

    /// <summary>The sun's height above the horizon in degrees.</summary>
    public float SunElevation { get; init; } = 40;

    /// <summary>At night the sun is the moon, and the stars are out.</summary>
    public bool IsNight { get; init; }

    /// <summary>The distance over which haze takes about two thirds of a thing's colour.</summary>
    public float Visibility { get; init; } = 1500;

    /// <summary>What white smoke or spray looks like under it.</summary>
    public Color LightOnMist =>
        Color.Lerp(Color.Lerp(CloudLight, MidSky, 0.2f), Color.White, IsNight ? 0.25f : 0.5f);

    public Vector3 TowardsSun => Quaternion.Euler(-SunElevation, SunHeading, 0) * Vector3.Forward;
}
