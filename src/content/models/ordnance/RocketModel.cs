/*
 * Keeps the bare rocket in an extension method, to which the Burning model adds a flame, so a
 * change to the body shows on flying and hanging rockets alike.
 */
using static Torvenna.Content.Paints;

namespace Torvenna.Content;

/// <summary>An unguided rocket, 3.4 long and centred on its origin.</summary>
public static class RocketModel
{
    private const float Tail = -1.6f;

    private static readonly Model Burning = new(
        "Rocket",
        mesh =>
        {
            mesh.Rocket();
            // The flame runs from -2.8 to the tail at -1.6, so a burning rocket is longer than its
            // body.
            mesh.Lathe(
                6,
                (Tail - 1.2f, 0, Lamplight),
                (Tail - 0.25f, 0.26f, Lamplight),
                (Tail, 0.16f, Lamplight)
            );
        }
    );

    public static SceneObject Build() => Burning.Create();

    /// <summary>Draws one unlit, as it hangs under a wing.</summary>
    internal static void Rocket(this MeshBuilder mesh)
    {
        mesh.Lathe(6, (Tail, 0.2f, Ivory), (0.8f, 0.22f, Red), (1.3f, 0.24f, Red), (1.8f, 0, Red));
        mesh.Turned(roll: 45)
            .Around(2)
            .At(0, 0, Tail)
            .Turned(tilt: 90)
            .Plate(0.04f, Iron, (-0.55f, 0), (0.55f, 0), (0, 0.9f));
    }
}
