using static Torvenna.Content.BlastLayers;

namespace Torvenna.Content;

/// <summary>What is seen of a shot, from the muzzle to the hit.</summary>
public static class Gunfire
{
    private static readonly Emitter[] Muzzle =
    [
        Smoke with
        {
            Delay = 0.03f,
            Burst = 2,
            Seconds = (0.35f, 0.55f),
            Direction = Vector3.Forward,
            Spread = 25,
            Speed = (2, 5),
            Size = (0.6f, 0.9f),
            Colors = Gradient.Fading(Color.Hex(0xffe8dc, 0.3f)),
        },
        Halo with
        {
            Seconds = 0.09f,
            Size = 3.2f,
        },
        Flames with
        {
            Burst = 5,
            Seconds = (0.06f, 0.1f),
            Offset = new(0, 0, 0.5f),
            Scatter = new(0.06f, 0.06f, 0.5f),
            Direction = Vector3.Forward,
            Spread = 8,
            Speed = (4, 22),
            Size = (0.55f, 0.85f),
            Glow = 0.5f,
        },
        Starburst with
        {
            Seconds = 0.07f,
            Offset = new(0, 0, 0.3f),
            Size = (1.9f, 2.6f),
        },
    ];

    private static readonly Emitter[] Strike =
    [
        Smoke with
        {
            Burst = 2,
            Seconds = (0.4f, 0.7f),
            Colors = Gradient.Fading(Color.Hex(0x605058, 0.6f)),
        },
        Halo with
        {
            Seconds = 0.2f,
            Size = 3.6f,
        },
        Flames with
        {
            Burst = 3,
            Seconds = (0.18f, 0.32f),
            Size = (0.7f, 1),
        },
        Sparks with
        {
            Burst = 9,
            Seconds = (0.2f, 0.5f),
            Speed = (5, 11),
            Size = (0.09f, 0.15f),
        },
        Starburst with
        {
            Seconds = 0.1f,
            Size = (2.2f, 3),
        },
    ];

    /// <summary>Points along +z.</summary>
    /// <param name="size">About the flame's length: 1 suits a deck gun seen from just behind.</param>
    public static SceneObject MuzzleFlash(float size = 1) =>
        new SceneObject(
            "Muzzle flash",
            new Particles
            {
                Emitters = Muzzle,
                FollowsObject = true,
                SharedMaterial = EffectAtlas.Material,
            },
            new Light { Color = Color.Hex(0xff9a40), Range = size * 11 },
            new Flash { Intensity = 1.3f, Seconds = 0.09f }
        ).Scaled(size);

    /// <summary>The golden streak of the player's shots.</summary>
    /// <param name="seconds">Its length in time: less for a faster shot.</param>
    public static Trail Tracer(float width = 0.25f, float seconds = 0.07f) =>
        Streak(width, seconds, Color.White);

    /// <summary>The red streak of the enemy's shots.</summary>
    public static Trail HostileTracer(float width = 0.7f, float seconds = 0.14f) =>
        Streak(width, seconds, Color.Hex(0xff5068));

    /// <summary>A thin line of vapour behind a wing tip, a bomb or a shell.</summary>
    public static Trail Vapour(float width = 0.3f, float seconds = 0.5f) =>
        new()
        {
            Width = width,
            WidthPerDistance = 0.003f,
            Seconds = seconds,
            Tile = EffectAtlas.Glow with { Y = EffectAtlas.Glow.Centre.Y, Height = 0 },
            Colors = Gradient.Fading(Color.Hex(0xe8f0ff, 0.5f)),
            Glow = 0.5f,
            SharedMaterial = EffectAtlas.Material,
        };

    /// <summary>A shot striking something close by.</summary>
    public static SceneObject Hit() =>
        Impact("Bullet hit", 1.7f, Strike).Sounding(BlastSounds.Hit, SoundAuthoring.Nearby, volume: 0.7f);

    /// <summary>A shot striking far away: larger, with a puff of flak that stays long enough to be noticed.</summary>
    public static SceneObject DistantHit() =>
        Impact("Distant bullet hit", 3, [Smoke with { Burst = 3, Seconds = (0.7f, 0.9f) }, .. Strike[1..]])
            .Sounding(BlastSounds.DistantHit, SoundAuthoring.Far, volume: 0.85f);

    private static SceneObject Impact(string name, float size, Emitter[] layers) =>
        new SceneObject(
            name,
            new Particles { Emitters = layers, SharedMaterial = EffectAtlas.Material }
        ).Scaled(size);

    private static Trail Streak(float width, float seconds, Color tint) =>
        new()
        {
            Width = width,
            WidthPerDistance = 0.012f,
            Seconds = seconds,
            Tile = EffectAtlas.Tracer,
            Colors = new((0.5f, tint), (1, tint.WithAlpha(0.4f))),
            Glow = 0.35f,
            SharedMaterial = EffectAtlas.Material,
        };
}
