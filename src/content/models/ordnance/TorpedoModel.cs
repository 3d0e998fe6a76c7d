/*
 * Builds the torpedo from two models, a casing and a screw, because only the screw turns. Build
 * makes a livery for the new copy, creates the casing with it, hangs the spinning screw on the
 * casing and returns handles to all three. Both draw methods work along z, with the casing's nose
 * at 3.2.
 */
using static Torvenna.Content.Paints;

namespace Torvenna.Content;

/// <summary>The player's torpedo, centred on its origin, which is seen close up from behind.</summary>
public static class TorpedoModel
{
    public const float Length = 6.4f;
    /// <summary>
    /// Of the body alone: the fins reach 1 from the axis.
    /// </summary>
    public const float Radius = 0.52f;

    private const float Nose = Length / 2;
    private const float Tail = -Length / 2;

    private static readonly Color Colour = Color.Hex(0xc3d0e2);
    private static readonly Model Casing = new("Torpedo", Draw);
    private static readonly Model Screw = new("Propeller", DrawScrew);

    public static TorpedoParts Build()
    {
        var livery = new Livery(Colour);
        var root = Casing.Create(livery);
        // Created without the livery, so repainting the casing leaves the screw brass. Its hub
        // ends at -3 + 0.12 = -2.88, just inside the casing, which starts at -2.9.
        var screw = root.Add(Screw.Create().At(0, 0, Tail + 0.2f));
        screw.Add(new Spinner { DegreesPerSecond = 1000 });
        return new(root, screw, livery);
    }

    private static void Draw(MeshBuilder mesh)
    {
        const float Seam = Radius + 0.025f;
        var skin = Tinted with { Gloss = 0.7f };
        var warhead = Red with { Gloss = 0.7f };
        mesh.Lathe(
            24,
            (Tail + 0.3f, 0.15f, Gunmetal),
            (-2.5f, 0.28f, skin),
            (-2, 0.42f, skin),
            (-1.4f, Radius, Brass),
            (-1.38f, Seam, Brass),
            (-1.26f, Seam, Brass),
            (-1.24f, Radius, skin),
            (0.1f, Radius, Navy),
            (0.3f, Radius, skin),
            (1.1f, Radius, Yellow),
            (1.35f, Radius, Soot),
            (1.55f, Radius, Yellow),
            (1.8f, Radius, warhead),
            (2.45f, Radius - 0.02f, warhead),
            (2.85f, 0.38f, warhead),
            (3.08f, 0.2f, Brass),
            (Nose, 0.05f, Brass)
        );
        // At comes after Around, so each rivet moves out along its own turned y.
        mesh.Row(2, z: 2.05f).Around(14).At(0, Radius - 0.005f, -0.08f).Upright().Rivet(0.03f, Chrome);

        var guidance = mesh.At(0, Radius - 0.05f, -0.55f);
        guidance.Block(0.3f, 0.13f, 0.8f, Iron, corner: 0.5f);
        guidance.At(0, 0.135f, 0).Row(3, z: 0.2f).Upright().Panel(0.14f, 0.11f, CyanLamp);

        new Wing(
            (0.1f, 0, -1.5f, 1.35f, Red),
            (0.72f, 0, -2.2f, 0.8f, Ivory),
            (0.84f, 0, -2.34f, 0.7f, Red),
            (1, 0, -2.55f, 0.52f, Red)
        ).Draw(mesh.Turned(roll: 45).Around(4));
        // Belongs to the casing, so it stays still around the screw; its radius of 0.56 clears the
        // blades, which reach 0.48.
        mesh.At(0, 0, Tail + 0.24f).Scaled(1, 1, 4).Hoop(0.56f, 0.035f, Gunmetal, steps: 24);
    }

    private static void DrawScrew(MeshBuilder mesh)
    {
        mesh.Lathe(10, (-0.3f, 0, Brass), (-0.14f, 0.11f, Brass), (0.12f, 0.15f, Brass));
        new Wing(
            (0.08f, 0, 0.06f, 0.12f, Brass),
            (0.32f, 0, 0.15f, 0.3f, Brass),
            (0.48f, 0, 0.07f, 0.14f, Brass)
        )
        {
            IsPlain = true,
        }.Draw(mesh.Around(5).Turned(tilt: 55));
    }
}
