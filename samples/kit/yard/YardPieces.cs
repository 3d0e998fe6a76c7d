using Brenvik.Components;
using Game.Helpers;
using Torvenna.Content;

namespace Torvenna.Samples;

/// <summary>The things that stand, float and fly in the yard, each with the components it shows.</summary>
internal static class YardPieces
{
    public const string MineTag = "Mine";

    /// <summary>Back in the pool a moment after it lands, leaving a splash that is pooled in its turn.</summary>
    public static readonly Template Flare = new(
        "Flare",
        () =>
            MineModel
                .Build()
                .Scaled(0.6f)
                .With(
                    new Rotator { xspeed = 90, yspeed = 200 },
                    new DestroyByTime
                    {
                        lifetime = 1.5f,
                        isRecycle = true,
                        destroyEffect = Splash,
                    },
                    new SceneObject("Sparkle", Sparkle(), new ParticleSystemActivator())
                )
    );

    public static readonly Template Steamer = new(
        "Steamer",
        () =>
            new SceneObject("Steamer", SteamerModel.Build().Root.Turned(0, 180, 0)).With(
                new DestroyByCameraDistance
                {
                    distance = 150,
                    checkInterval = 0.5f,
                    isRecycle = true,
                }
            )
    );

    private static readonly Template Splash = new(
        "Flare splash",
        () => Splashes.Splash(5).With(new DestroyByTime { lifetime = 2, isRecycle = true })
    );

    /// <summary>Sparks that stream off a flare while it is out of the pool.</summary>
    private static Particles Sparkle() =>
        new()
        {
            Loops = true,
            Duration = 1,
            SharedMaterial = EffectAtlas.Material,
            Emitters =
            [
                new Emitter
                {
                    Tile = EffectAtlas.Star,
                    Rate = 50,
                    Seconds = (0.5f, 0.9f),
                    Speed = (3, 7),
                    Size = (2.5f, 4f),
                    Glow = 1,
                    Tints = [Theme.Gold, Theme.Orange],
                },
            ],
        };

    public static SceneObject Mine(string name, float x, float z) =>
        MineModel
            .Build()
            .Named(name)
            .Tagged(MineTag)
            .At(x, 0.4f, z)
            .With(new BoxCollider { Size = new(2.6f) }, new Rotator { yspeed = 25 });

    /// <summary>A square of sea marked by a four-coloured sheet; a mine dragged into it is caught.</summary>
    public static SceneObject Net(float x, float z, out GradientQuad sheet) =>
        new SceneObject("Net", new BoxCollider { Size = new(8, 4, 8), IsTrigger = true }, new SceneObject(
                "Sheet",
                new MeshRenderer { Mesh = Mesh.Quad, SharedMaterial = new Material("Net", Shading.Unlit) },
                new GradientQuad
                {
                    topColor = Color.Hex(0xff5a8a),
                    topColor2 = Color.Hex(0xffc04d),
                    bottomColor = Color.Hex(0x47d7c4),
                    bottomColor2 = Color.Hex(0x7a6cff),
                }.As(out sheet)
            ).Turned(90, 0, 0).Scaled(8).At(0, 0.15f, 0)).At(x, 0, z);
}
