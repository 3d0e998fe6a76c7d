/*
 * Defines three fixed sets of light, colour, sun position and visibility as Sky values. Each
 * property has an initializer and no setter, so its Sky is built once, when the class is
 * initialized, and later reads build nothing. A Sky from here can be given to the Seascape
 * methods, which put it into a SceneSky.
 */
namespace Torvenna.Content;

/// <summary>The game's three times of day. Each has its sun ahead and a little to one side, where the player looks.</summary>
public static class Skies
{
    /// <summary>
    /// The sun stands lowest here, at 2.5 against 9.5 and 11, and has the only negative heading, so
    /// it is on the other side of straight ahead.
    /// </summary>
    public static Sky Sunset { get; } =
        new("Sunset")
        {
            Sunlight = Color.Hex(0xffd6a0),
            Ambient = Color.Hex(0x9c92c0),
            Zenith = Color.Hex(0x22397a),
            MidSky = Color.Hex(0xc8647a),
            Horizon = Color.Hex(0xff9a52),
            SunGlow = Color.Hex(0xffa040),
            CloudLight = Color.Hex(0xffb883),
            CloudShade = Color.Hex(0x6a4474),
            DeepWater = Color.Hex(0x0c2850),
            ShallowWater = Color.Hex(0x126484),
            SunHeading = -11,
            SunElevation = 2.5f,
            Visibility = 1250,
        };

    /// <summary>
    /// Only this sky sets IsNight; the other two leave it at its default. Its Visibility is also
    /// the largest, 2000 against 1250 and 1200.
    /// </summary>
    public static Sky MoonNight { get; } =
        new("MoonNight")
        {
            Sunlight = Color.Hex(0xcfe4ff),
            Ambient = Color.Hex(0x6c84bc),
            Zenith = Color.Hex(0x050a28),
            MidSky = Color.Hex(0x122a60),
            Horizon = Color.Hex(0x31629a),
            SunGlow = Color.Hex(0x5282c0),
            CloudLight = Color.Hex(0x86a8d8),
            CloudShade = Color.Hex(0x16264f),
            DeepWater = Color.Hex(0x061838),
            ShallowWater = Color.Hex(0x104c7c),
            SunHeading = 9,
            SunElevation = 9.5f,
            IsNight = true,
            Visibility = 2000,
        };

    public static Sky EpicGloriusPink { get; } =
        new("EpicGloriusPink")
        {
            Sunlight = Color.Hex(0xffe0cc),
            Ambient = Color.Hex(0xc0a4dc),
            Zenith = Color.Hex(0x4a36a0),
            MidSky = Color.Hex(0xe868b4),
            Horizon = Color.Hex(0xffb2b0),
            SunGlow = Color.Hex(0xff8a68),
            CloudLight = Color.Hex(0xffdcd8),
            CloudShade = Color.Hex(0xa858b0),
            DeepWater = Color.Hex(0x1a2a70),
            ShallowWater = Color.Hex(0x1f94b8),
            SunHeading = 12.5f,
            SunElevation = 11,
            Visibility = 1200,
        };
}
