/*
 * Builds a lighthouse from two models: the station, which stands still, and the beams, which need
 * their own object to turn and their own additive shading. Build hangs the beams on the station at
 * the height of the lamp, with a spinner that turns them about the vertical.
 */
using static Torvenna.Content.Paints;

namespace Torvenna.Content;

/// <summary>A striped lighthouse on its rock, about 60 high, whose beams sweep the horizon.</summary>
public static class LighthouseModel
{
    private const float RockHeight = 14;
    private const float TowerHeight = 36;
    /// <summary>
    /// The lamp room runs from 1 to 5 above TowerHeight, so 3 is its middle: 14 + 36 + 3 = 53. Move
    /// its rings in Draw and this must follow.
    /// </summary>
    private const float LampHeight = RockHeight + TowerHeight + 3;

    private static readonly Model Station = new("Lighthouse", Draw)
    {
        Presence = Presence.Scenery | Presence.Reflected,
    };
    private static readonly Model Beams = new("Beams", DrawBeams)
    {
        Presence = Presence.Scenery,
        Shading = Shading.Additive,
    };

    public static SceneObject Build() =>
        Station
            .Create()
            .With(
                Beams
                    .Create()
                    .At(0, LampHeight, 0)
                    .With(new Spinner { Axis = Vector3.Up, DegreesPerSecond = 30 })
            );

    private static void Draw(MeshBuilder mesh)
    {
        mesh.Crag(radius: 24, height: RockHeight, seed: 31);
        mesh.At(26, 0, 4).Crag(radius: 11, height: 7, seed: 7);

        var ground = mesh.At(0, RockHeight - 2, 0);
        ground.At(-9, 0, 0).Deckhouse(9, 5, 7, Ivory);
        // The top ring is only 0.2 deep, which closes the roof to a ridge.
        ground.At(-9, 5, 0).Tower(0, (0, 10, 8, 0, Oxide), (3, 10, 0.2f, 0, Oxide));

        // The tower starts 2 below the rock's top, so uneven rock leaves no gap. Two rings at one
        // height make a flat ledge, as around the lamp room.
        mesh.At(0, RockHeight, 0)
            .Upright()
            .Lathe(
                10,
                (-2, 5.4f, Ivory),
                (8, 4.7f, Red),
                (15, 4.2f, Ivory),
                (22, 3.7f, Red),
                (29, 3.3f, Ivory),
                (TowerHeight - 1.5f, 3, Iron),
                (TowerHeight, 4.6f, Iron),
                (TowerHeight + 1, 4.6f, Iron),
                (TowerHeight + 1, 2.5f, Lamplight),
                (TowerHeight + 5, 2.5f, Red),
                (TowerHeight + 5, 3.4f, Red),
                (TowerHeight + 8.5f, 0, Red)
            );
    }

    /// <summary>Two opposed blades of light, which fade towards their ends.</summary>
    private static void DrawBeams(MeshBuilder mesh)
    {
        const int Steps = 12;
        const float Reach = 170;
        for (var step = 0; step < Steps; step++)
        {
            var (near, far) = (Edge(step), Edge(step + 1));
            // Fades with the square of the distance: 0.3 at the lamp, 0.075 halfway. Without the
            // cast, integer division would give 0 and no fade.
            var light = Lamplight.Faded(0.3f * MathF.Pow(1 - (float)step / Steps, 2));
            mesh.BothSides().Patch(light, near, far, far with { Y = -far.Y }, near with { Y = -near.Y });
        }

        static Vector3 Edge(int step) => new(Reach * step / Steps, 1 + 0.7f * step, 0);
    }
}
