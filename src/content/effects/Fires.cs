using static Torvenna.Content.BlastLayers;

namespace Torvenna.Content;

/// <summary>Smoke and fire that go on until they are stopped. Each size is about the width at the source.</summary>
public static class Fires
{
    private static readonly Emitter Soot = new()
    {
        Tile = EffectAtlas.Smoke,
        Rate = 11,
        Seconds = (1.8f, 2.4f),
        Scatter = new(0.25f),
        Spread = 32,
        Speed = (0.9f, 2.2f),
        Drag = 0.8f,
        Pull = new(0.45f, 1.5f, 0.3f),
        Size = (1, 1.7f),
        Growth = new((0, 0.6f), (0.3f, 1.15f), (1, 2.3f)),
        Spin = (-30, 30),
        Colors = new(
            (0, Color.Hex(0x302830, 0)),
            (0.06f, Color.Hex(0x302830, 0.85f)),
            (0.5f, Color.Hex(0x6c6474, 0.55f)),
            (1, Color.Hex(0xa8a0b0, 0))
        ),
        IsLit = true,
    };

    private static readonly Emitter[] Blaze =
    [
        Halo with
        {
            Burst = 0,
            Rate = 9,
            Seconds = 0.25f,
            Size = (3, 3.8f),
            Colors = Gradient.Fading(Color.Hex(0xff6418, 0.5f)),
        },
        Flames with
        {
            Burst = 0,
            Rate = 34,
            Seconds = (0.3f, 0.55f),
            Scatter = new(0.25f, 0.1f, 0.25f),
            Spread = 20,
            Speed = (1, 2.2f),
            Drag = 1,
            Pull = new(0.4f, 5, 0),
            Growth = new((0, 0.7f), (0.25f, 1), (1, 0.45f)),
            Glow = 0.35f,
        },
        Sparks with
        {
            Burst = 0,
            Rate = 7,
            Spread = 40,
            Speed = (2, 4),
            Pull = new(0.8f, 2, 0),
            Stretch = 0.05f,
        },
    ];

    /// <summary>Black smoke from damage, dense enough to trail behind an aircraft.</summary>
    /// <param name="atOnce">Whether it runs from the moment it is shown; otherwise it waits to be played.</param>
    public static SceneObject Smoke(float size, bool atOnce = false) =>
        Loop("Smoke", size, atOnce, [Soot with { Rate = 16 }]);

    /// <summary>
    /// Smoke that streams behind a craft in flight: the air draws each puff out along its way and many more are born, so
    /// that the trail reads as one plume rather than a row of dots.
    /// </summary>
    public static SceneObject Trail(float size) =>
        Loop(
            "Trail",
            size,
            atOnce: false,
            [
                Soot with
                {
                    Rate = 70,
                    Seconds = (1.1f, 1.5f),
                    Scatter = new(0.35f),
                    Size = (0.8f, 1.3f),
                    Growth = new((0, 0.5f), (0.25f, 1.2f), (1, 3.2f)),
                    Stretch = 0.05f,
                    Colors = new(
                        (0, Color.Hex(0x282028, 0)),
                        (0.05f, Color.Hex(0x282028, 0.6f)),
                        (0.45f, Color.Hex(0x5c5464, 0.35f)),
                        (1, Color.Hex(0x9890a0, 0))
                    ),
                },
            ]
        );

    /// <inheritdoc cref="Smoke" path="/param"/>
    public static SceneObject Fire(float size, bool atOnce = false) => Loop("Fire", size, atOnce, Blaze);

    /// <summary>The thin smoke of a ship under way.</summary>
    public static SceneObject Funnel(float size) =>
        Loop(
            "Funnel smoke",
            size,
            atOnce: true,
            [
                Soot with
                {
                    Rate = 5,
                    Colors = new(
                        (0, Color.Hex(0x585060, 0)),
                        (0.08f, Color.Hex(0x585060, 0.55f)),
                        (1, Color.Hex(0xc8c0d0, 0))
                    ),
                },
            ]
        );

    private static SceneObject Loop(string name, float size, bool atOnce, Emitter[] layers) =>
        new SceneObject(
            name,
            new Particles
            {
                Emitters = layers,
                Loops = true,
                PlayOnEnable = atOnce,
                HeadStart = atOnce ? Soot.Seconds.Max : 0,
                Reflected = true,
                SharedMaterial = EffectAtlas.Material,
            }
        ).Scaled(size);
}
