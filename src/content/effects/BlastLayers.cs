/*
 * Defines the particle layers from which explosions, fires and gunfire are built, along with the
 * curves and gradients they share. Layers are adapted through "with", which copies every setting
 * that is not named, so a change here reaches each derived layer that does not override it. Sizes
 * and speeds assume a radius of 1, and the builders scale the finished object. Static initialisers
 * run from top to bottom, so curves and gradients stand above the emitters that read them, and a
 * base emitter above its copies.
 */
namespace Torvenna.Content;

/// <summary>The layers from which blasts are put together, sized for a fireball with a radius of 1.</summary>
internal static class BlastLayers
{
    public static Curve Swelling { get; } = new((0, 0.35f), (0.2f, 0.85f), (1, 1.25f));
    public static Curve Billowing { get; } = new((0, 0.4f), (0.15f, 0.8f), (1, 1.6f));

    public static Gradient Burning { get; } =
        new(
            (0, Color.White),
            (0.35f, Color.Hex(0xffd8a8)),
            (0.62f, Color.Hex(0xf09060, 0.8f)),
            (1, Color.Hex(0x50202c, 0))
        );

    /// <summary>
    /// Starts and ends at alpha 0, so that a puff neither pops into view nor vanishes at a stroke.
    /// It is densest at 0.1, just after the flames' brightest part.
    /// </summary>
    public static Gradient Sooty { get; } =
        new(
            (0, Color.Hex(0xc05020, 0)),
            (0.1f, Color.Hex(0x6a3428, 0.9f)),
            (0.3f, Color.Hex(0x38303a, 0.8f)),
            (1, Color.Hex(0x706878, 0))
        );

    /// <summary>
    /// Its Delay of 0.06 is inherited too: the smoke of a bullet's strike keeps it, while the
    /// muzzle smoke and the pall over a ship set their own.
    /// </summary>
    public static Emitter Smoke { get; } =
        new()
        {
            Tile = EffectAtlas.Smoke,
            Delay = 0.06f,
            Burst = 11,
            Seconds = (1.5f, 2.5f),
            Scatter = new(0.35f),
            Speed = (1.6f, 3.2f),
            Drag = 3,
            Pull = new(0.3f, 1.6f, 0),
            Size = (1, 1.5f),
            Growth = Billowing,
            Spin = (-25, 25),
            Colors = Sooty,
            IsLit = true,
        };

    public static Emitter Halo { get; } =
        new()
        {
            Tile = EffectAtlas.Glow,
            Burst = 1,
            Seconds = 0.85f,
            Size = 5.5f,
            Colors = Gradient.Fading(Color.Hex(0xff6418, 0.85f)),
            Glow = 1,
        };

    /// <summary>
    /// The base for later bursts, pillars, embers, steady fires and gunfire. The second burst, the
    /// pillar and the steady blaze leave Size alone, for example, so a new Size here changes them
    /// as well.
    /// </summary>
    public static Emitter Flames { get; } =
        new()
        {
            Tile = EffectAtlas.Flame,
            Burst = 13,
            Seconds = (0.5f, 0.95f),
            Scatter = new(0.2f),
            Speed = (2, 5.5f),
            Drag = 6,
            Pull = new(0, 2.4f, 0),
            Size = (0.7f, 1.3f),
            Growth = Swelling,
            Spin = (-60, 60),
            Colors = Burning,
            Glow = 0.3f,
        };

    /// <summary>The hottest flames, which shine through the others.</summary>
    public static Emitter InnerFlames { get; } =
        Flames with
        {
            Burst = 6,
            Seconds = (0.45f, 0.75f),
            Speed = (0.5f, 2.4f),
            Size = (0.65f, 0.95f),
            Colors = new((0.3f, Color.Hex(0xffffe0, 0.9f)), (1, Color.Hex(0xffb060, 0))),
            Glow = 0.7f,
        };

    /// <summary>
    /// Takes its tile, single particle and full Glow from Halo, so Halo must stay above it, or an
    /// unset value would be copied.
    /// </summary>
    public static Emitter Heart { get; } =
        Halo with
        {
            Seconds = 0.6f,
            Size = 2.4f,
            Colors = Gradient.Fading(Color.Hex(0xffe9a0)),
        };

    public static Emitter Starburst { get; } =
        new()
        {
            Tile = EffectAtlas.Star,
            Burst = 1,
            Seconds = 0.13f,
            Size = (3, 3.8f),
            Growth = new((0, 0.6f), (0.4f, 1), (1, 1.1f)),
            Colors = new((0.5f, Color.White), (1, Color.Hex(0xffc080, 0))),
            Glow = 0.55f,
        };

    public static Emitter Shockwave { get; } =
        new()
        {
            Tile = EffectAtlas.Ring,
            Burst = 1,
            Seconds = 0.3f,
            Size = 5,
            Growth = new((0, 0.2f), (0.35f, 0.7f), (1, 1)),
            Colors = Gradient.Fading(Color.Hex(0xffc890, 0.22f)),
            Glow = 1,
        };

    /// <summary>
    /// Pull points down here, unlike that of smoke and flames, so sparks arc over and fall.
    /// </summary>
    public static Emitter Sparks { get; } =
        new()
        {
            Tile = EffectAtlas.Tracer,
            Burst = 24,
            Seconds = (0.35f, 0.95f),
            Speed = (3.5f, 9),
            Drag = 2.6f,
            Pull = new(0, -2.5f, 0),
            Size = (0.05f, 0.1f),
            Stretch = 0.09f,
            Colors = new((0.4f, Color.White), (1, Color.Hex(0xff7030, 0))),
            Glow = 0.5f,
        };

    /// <summary>
    /// Glows orange at first, has cooled to near black by 0.25, holds that colour until 0.8 and
    /// then fades. Its Spread of 100 is cut to 85 wherever the layer passes through Upwards.
    /// </summary>
    public static Emitter Debris { get; } =
        new()
        {
            Tile = EffectAtlas.Shard,
            Burst = 12,
            Seconds = (1, 1.7f),
            Spread = 100,
            Speed = (2, 4.5f),
            Drag = 0.9f,
            Pull = new(0, -3.5f, 0),
            Size = (0.07f, 0.18f),
            Spin = (-500, 500),
            Flutter = (1, 3),
            Colors = new(
                (0, Color.Hex(0xff9040)),
                (0.25f, Color.Hex(0x2c262e)),
                (0.8f, Color.Hex(0x2c262e)),
                (1, Color.Hex(0x2c262e, 0))
            ),
        };

    /// <summary>A whole explosion in the air.</summary>
    public static Emitter[] Fireball =>
        [Smoke, Halo, Debris, Flames, InnerFlames, Heart, Sparks, Shockwave, Starburst];
}
