/*
 * Assembles whole explosions by choosing layers, adapting them and passing them to Blast, which
 * adds light and flash and scales the result. ShipBlast and WaterBlast stand between for the two
 * families that share more: ships burn on after the blast, and water blasts leave foam and use one
 * sound. Each public method builds a new object on every call, while the emitters it draws on are
 * shared. Most builders finish by attaching a sound.
 */
using static Torvenna.Content.BlastLayers;

namespace Torvenna.Content;

/// <summary>Explosions. Each object carries the <see cref="Particles"/> that play it.</summary>
public static class Explosions
{
    private static readonly Color Firelight = Color.Hex(0xff8c38);

    // Later bursts, as fuel and ammunition go up.
    private static readonly Emitter SecondBurst = Flames with
    {
        Delay = 0.22f,
        Burst = 7,
        Offset = new(0.7f, 0.25f, 0),
        Speed = (1, 3),
    };
    /// <summary>
    /// Differs from SecondBurst only in time and place: 0.2 seconds later and on the other side.
    /// SecondBurst must stay above it to be set when it is copied.
    /// </summary>
    private static readonly Emitter ThirdBurst = SecondBurst with
    {
        Delay = 0.42f,
        Offset = new(-0.75f, 0.1f, 0),
    };

    /// <summary>
    /// Far narrower and faster than Flames, with less Drag, so that the fire climbs into a column.
    /// </summary>
    private static readonly Emitter Pillar = Flames with
    {
        Delay = 0.1f,
        Burst = 9,
        Spread = 14,
        Speed = (3, 9),
        Drag = 4,
        Seconds = (0.8f, 1.25f),
    };

    /// <summary>
    /// Burst is 0 and Rate takes over, so the smoke comes out steadily instead of all at once.
    /// Layers of this kind appear only in blasts that pass burnsFor; the others, with a Duration of
    /// 0, use bursts alone.
    /// </summary>
    private static readonly Emitter Pall = Smoke with
    {
        Delay = 0.3f,
        Burst = 0,
        Rate = 7,
        Spread = 20,
        Speed = (0.5f, 1.2f),
        Drag = 1.6f,
        Seconds = (2.4f, 3.2f),
        Size = (0.7f, 1),
    };

    /// <summary>
    /// Speed is 0, so these flames are moved by the upward Pull they inherit from Flames.
    /// </summary>
    private static readonly Emitter Embers = Flames with
    {
        Delay = 0.5f,
        Burst = 0,
        Rate = 12,
        Scatter = new(0.4f, 0.1f, 0.4f),
        Speed = 0,
        Drag = 2,
        Size = (0.35f, 0.6f),
    };

    /// <summary>A round fireball.</summary>
    public static SceneObject Helicopter() =>
        Blast("Helicopter explosion", radius: 8, Fireball)
            .Sounding(BlastSounds.Aircraft, SoundAuthoring.Far, volume: 0.9f);

    /// <summary>A chain of bursts along the wings, and burning fuel that rains down.</summary>
    public static SceneObject StormShooter() =>
        Blast(
                "Bomber explosion",
                radius: 9,
                [
                    .. Fireball,
                    SecondBurst,
                    ThirdBurst,
                    Sparks with
                    {
                        Delay = 0.25f,
                        Burst = 14,
                        Seconds = (1, 1.6f),
                        Speed = (2, 5),
                        Size = (0.1f, 0.16f),
                    },
                ]
            )
            .Sounding(BlastSounds.Bomber, SoundAuthoring.Far, volume: 0.9f);

    /// <summary>A magazine going up: a pillar of fire, and a wreck that burns on.</summary>
    public static SceneObject Destroyer() =>
        ShipBlast("Destroyer explosion", radius: 13)
            .Sounding(BlastSounds.Ship, SoundAuthoring.Far, volume: 0.9f);

    /// <summary>The end of the player's own ship, seen from its deck.</summary>
    public static SceneObject Warship() =>
        ShipBlast("Warship explosion", radius: 5).Sounding(BlastSounds.Ship, volume: 1, priority: 0);

    /// <summary>A bomb or shell striking the player's deck.</summary>
    public static SceneObject DeckHit() =>
        Blast(
                "Deck hit",
                radius: 2.2f,
                [Smoke with { Burst = 7 }, Halo, Debris, Pillar, Embers, Heart, Sparks, Starburst],
                burnsFor: 1.2f
            )
            .Sounding(BlastSounds.Deck, volume: 0.9f, priority: 0);

    /// <summary>More water than fire.</summary>
    public static SceneObject Mine() =>
        WaterBlast(
            "Mine explosion",
            radius: 6,
            [
                Halo,
                .. WaterLayers.Plume,
                Debris,
                Flames with
                {
                    Burst = 6,
                    Spread = 70,
                    Size = (0.5f, 0.8f),
                },
                Sparks,
                Starburst,
            ]
        );

    /// <summary>A fireball at the foot of a column of water.</summary>
    public static SceneObject Torpedo() =>
        WaterBlast(
            "Torpedo explosion",
            radius: 6,
            [
                WaterLayers.Column with
                {
                    Speed = (2.5f, 7),
                },
                WaterLayers.Crown,
                WaterLayers.Drops,
                .. Fireball.Select(Upwards),
            ]
        );

    /// <summary>
    /// For blasts that sit on water or a deck. Debris comes down from a Spread of 100 to 85, while
    /// a narrower layer keeps its own. Offset is replaced and not added to, so a layer with an
    /// Offset of its own would lose it.
    /// </summary>
    private static Emitter Upwards(Emitter layer) =>
        layer with
        {
            Spread = MathF.Min(layer.Spread, 85),
            Offset = new(0, 0.2f, 0),
        };

    /// <summary>
    /// SecondBurst and ThirdBurst are added after Upwards has run over the fireball, because it
    /// would overwrite the offsets that set them apart.
    /// </summary>
    private static SceneObject ShipBlast(string name, float radius) =>
        Blast(
            name,
            radius,
            [Pall, Embers, .. Fireball.Select(Upwards), Pillar, SecondBurst, ThirdBurst],
            burnsFor: 4
        );

    /// <summary>
    /// Foam works out its measures from the radius it is given: 6 yields a ring of 13.2 with
    /// patches of 1.7.
    /// </summary>
    private static SceneObject WaterBlast(string name, float radius, Emitter[] layers) =>
        Blast(name, radius, layers)
            .With(WaterLayers.Foam(radius))
            .Sounding(BlastSounds.Water, SoundAuthoring.Far, volume: 0.9f);

    /// <summary>
    /// Layers must come in sized for a radius of 1, since Scaled enlarges them at the end. The
    /// light's range is worked out from the radius here: 8 gives 56. With burnsFor left at 0,
    /// nothing burns on after the bursts.
    /// </summary>
    private static SceneObject Blast(string name, float radius, Emitter[] layers, float burnsFor = 0) =>
        new SceneObject(
            name,
            new Particles
            {
                Emitters = layers,
                Duration = burnsFor,
                Reflected = true,
                SharedMaterial = EffectAtlas.Material,
            },
            new Light { Color = Firelight, Range = radius * 7 },
            new Flash { Intensity = 1.6f, Seconds = 0.9f }
        ).Scaled(radius);
}
