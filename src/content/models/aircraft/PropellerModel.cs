using static Torvenna.Content.Paints;

namespace Torvenna.Content;

/// <summary>A spinning propeller or rotor: ghostly blades in a blurred disc, facing along z.</summary>
internal static class PropellerModel
{
    // Far below the real speed, so that the blades are seen to turn instead of strobing.
    private const float DegreesPerSecond = 1150;

    private static readonly Model Blur = new("Propeller", Draw) { Shading = Shading.Translucent };

    public static SceneObject Build(Vector3 hub, float radius)
    {
        var propeller = Blur.Create().At(hub).Scaled(radius);
        propeller.Add(new Spinner { DegreesPerSecond = DegreesPerSecond });
        return propeller;
    }

    private static void Draw(MeshBuilder mesh)
    {
        const int Steps = 16;
        const float Tips = 0.93f;
        mesh.Disc(Tips, HazeGrey.Faded(0.12f), Steps);
        mesh.Around(Steps)
            .Patch(Yellow.Faded(0.24f), Spoke(0, Tips), Spoke(0, 1), Spoke(1, 1), Spoke(1, Tips));
        mesh.Around(3)
            .At(0, 0, 0.01f)
            .Patch(
                Soot.Faded(0.45f),
                Vector3.Zero,
                Spoke(-0.35f, 0.6f),
                Spoke(-0.15f, 1),
                Spoke(0.2f, 1),
                Spoke(0.4f, 0.6f)
            );

        static Vector3 Spoke(float step, float radius) =>
            Quaternion.Euler(0, 0, step * 360 / Steps) * Vector3.Up * radius;
    }
}
