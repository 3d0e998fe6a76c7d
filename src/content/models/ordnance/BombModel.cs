/*
 * Spins a profile of rings, each a place along z with a radius and a paint, into the body of a
 * bomb, then adds four fins and a tail ring.
 */
using static Torvenna.Content.Paints;

namespace Torvenna.Content;

/// <summary>An aerial bomb, 3 long and centred on its origin, nose along z.</summary>
public static class BombModel
{
    public const float Radius = 0.55f;

    private static readonly Model Bomb = new("Bomb", Draw);

    public static SceneObject Build() => Bomb.Create();

    private static void Draw(MeshBuilder mesh)
    {
        mesh.Lathe(
            12,
            (-1.3f, 0.12f, Charcoal),
            (-0.3f, Radius, Charcoal),
            (0.4f, Radius, Yellow),
            (0.7f, Radius, Red),
            (1.1f, 0.44f, Red),
            (1.38f, 0.2f, Brass),
            (1.55f, 0.06f, Brass)
        );
        new Wing((0.1f, 0, -0.5f, 0.9f, Red), (0.62f, 0, -0.95f, 0.55f, Red)) { IsPlain = true }.Draw(
            mesh.Turned(roll: 45).Around(4)
        );
        // Stretched threefold along z, the hoop becomes a short tube behind the body's last ring
        // at -1.3.
        mesh.At(0, 0, -1.4f).Scaled(1, 1, 3).Hoop(0.6f, 0.045f, Charcoal);
    }
}
