/*
 * Builds the mine with its colliders and foam ring on a root that stays level, while a looping
 * clip bobs and turns only the model beneath it.
 */
using Torvenna.Enemy;

namespace Torvenna.Content;

/// <summary>The mine of the ship mechanic. Its root never turns, since it drifts along its own axes.</summary>
internal static class DriftingMineTemplate
{
    private const float Scale = 2.3f;
    private const float Radius = MineModel.Radius * Scale;

    public static SceneObject Build()
    {
        var model = MineModel.Build().Scaled(Scale).With(new HitGlow());
        // In each loop of 3 seconds the mine rises and falls twice, between 0.25 and 0.95, but
        // rocks only once, so the two motions do not look locked together.
        var bobbing = new AnimationClip(3, loops: true).Pose(share =>
            model
                .At(0, 0.6f + 0.35f * float.SinPi(4 * share), 0)
                .Turned(9 * float.SinPi(2 * share), 120 * share, 7 * float.CosPi(2 * share))
        );

        return EnemyFittings
            .Root("Mine", MinimapArt.Mine, out var health, out var icon)
            .With(
                new SphereCollider { Radius = Radius + 1.5f },
                new SphereCollider { Radius = Radius, IsTrigger = true },
                new FoamRing { Radius = Radius * 1.5f },
                new Animator().State("Bob", bobbing),
                model,
                new Mine { _health = health, _icon = icon }
            );
    }
}
