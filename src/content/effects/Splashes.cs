using static Torvenna.Content.WaterLayers;

namespace Torvenna.Content;

/// <summary>Water thrown up by things that strike the sea or run through it.</summary>
public static class Splashes
{
    private static readonly Emitter BowSheet = Column with
    {
        Burst = 0,
        Rate = 34,
        Seconds = (0.3f, 0.5f),
        Spread = 14,
        Speed = (2.5f, 4),
        Pull = new(0, -9, 0),
        Size = (0.45f, 0.75f),
        Stretch = 0.06f,
        Colors = Gradient.Fading(Color.White.WithAlpha(0.75f)),
    };

    private static readonly Emitter[] BowWaves =
    [
        BowSheet with
        {
            Direction = new(-0.7f, 0.7f, -1),
        },
        BowSheet with
        {
            Direction = new(0.7f, 0.7f, -1),
        },
        BowSheet with
        {
            Tile = EffectAtlas.Glow,
            Rate = 60,
            Direction = new(0, 1, -1),
            Spread = 55,
            Size = (0.05f, 0.1f),
            Growth = null,
            Stretch = 0.02f,
        },
    ];

    /// <summary>One splash, with the foam it leaves. It belongs at the surface.</summary>
    /// <param name="atOnce">Whether it plays as soon as it is shown; otherwise it waits to be played.</param>
    public static SceneObject Splash(float height, bool atOnce = true) => new SceneObject(
            "Splash",
            Foam(height / 2),
            new Particles
            {
                Emitters = Plume,
                PlayOnEnable = atOnce,
                Reflected = true,
                SharedMaterial = EffectAtlas.Material,
            }
        ).Sounding(BlastSounds.Splash, SoundAuthoring.Nearby, volume: 0.6f).Scaled(height / 2);

    /// <summary>Spray that peels off a nose running along +z, for as long as it is shown.</summary>
    /// <param name="size">About the width of the nose.</param>
    public static SceneObject BowSpray(float size = 1) =>
        new SceneObject(
            "Bow spray",
            new Particles
            {
                Emitters = BowWaves,
                Loops = true,
                PlayOnEnable = true,
                FollowsObject = true,
                SharedMaterial = EffectAtlas.Material,
            }
        ).Scaled(size);
}
