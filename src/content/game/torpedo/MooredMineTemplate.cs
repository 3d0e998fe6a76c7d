using Torvenna.Torpedo.Enemy;
using Torvenna.Torpedo.View;

namespace Torvenna.Content;

/// <summary>A mine that guards a target ship: one part, with a lamp that warns of it from afar.</summary>
public static class MooredMineTemplate
{
    /// <summary>As large as it can be and still keep clear of the hull of the ship that it guards.</summary>
    private const float Scale = 1.2f;

    /// <summary>To the tips of its horns.</summary>
    public const float Radius = MineModel.Radius * Scale;

    /// <summary>A steady white-hot point that can be seen across the water.</summary>
    private static readonly Emitter LampCore = new()
    {
        Tile = EffectAtlas.Glow,
        Burst = 1,
        Rate = 4,
        Seconds = 0.25f,
        Size = 1.6f,
        Glow = 1,
        Colors = new((0, Color.Hex(0xfff2e0)), (1, Color.Hex(0xfff2e0))),
    };

    private static readonly Emitter[] Lamplight =
    [
        LampCore,
        LampCore with
        {
            Rate = 1.4f,
            Seconds = 0.7f,
            Size = 5,
            Glow = 0.9f,
            Colors = Gradient.Fading(Color.Hex(0xff3020)),
        },
    ];

    public static SceneObject Build() =>
        new(
            "Mine",
            new SceneObject(
                "Body",
                new SphereCollider { Radius = Radius - 0.3f * Scale }.As(out var part),
                new Flotsam(),
                new FoamRing { Radius = Radius * 1.25f, PatchSize = 0.6f * Scale },
                MineModel
                    .Build()
                    .Scaled(Scale)
                    .At(0, -MineModel.Waterline * Scale, 0)
                    .With(new RidesWaves { Reach = 0.6f * Scale }, Lamp().At(0, 2.1f, -0.3f))
            ).OnLayer(TorpedoContent.ShipPartLayer),
            new Mine
            {
                _colliders = [part],
                _borderPercent = 1,
                _cameraEnable = false,
                explosionTransforms = [part.Transform],
            }
        );

    private static SceneObject Lamp() =>
        new(
            "Lamp",
            new Particles
            {
                Emitters = Lamplight,
                Loops = true,
                PlayOnEnable = true,
                FollowsObject = true,
                SharedMaterial = EffectAtlas.Material,
            }
        );
}
