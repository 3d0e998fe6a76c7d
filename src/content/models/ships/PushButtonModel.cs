/*
 * Builds the firing button as two objects, a fixed console and a cap that is its child and so can
 * move by itself. Build creates both from shared models and returns them as a pair. The two
 * drawings have to agree: the cap's radius of 0.45 fits inside the 0.47 opening of the console's
 * collar.
 */
using static Torvenna.Content.Paints;

namespace Torvenna.Content;

/// <summary>The submarine's firing button: a red mushroom one unit across, on a console whose face is at y = 0.</summary>
public static class PushButtonModel
{
    /// <summary>The box around its console and cap.</summary>
    public static readonly Vector3 Size = new(2, 0.9f, 1.5f);

    private static readonly Model Console = new("Push button", DrawConsole);
    private static readonly Model Cap = new("Cap", DrawCap);

    public static ButtonParts Build()
    {
        var console = Console.Create();
        // The cap is raised by 0.1 because its profile starts at -0.1, which brings its lower rim
        // level with the console's face.
        return new(console, console.Add(Cap.Create().At(0, 0.1f, 0)));
    }

    private static void DrawConsole(MeshBuilder mesh)
    {
        const float Depth = 0.45f;
        // Set down by its own depth, so that the block's top comes out at y = 0.
        mesh.At(0, -Depth, 0).Block(Size.X, Depth, Size.Z, NavyGrey, corner: 0.3f);

        // The arms that carry it run back out of the picture, to the bridge.
        mesh.BothSides()
            .At(0.6f, -Depth, -0.4f)
            .Facing(new(0, -0.35f, -1))
            .Lathe(
                10,
                (0, 0.15f, Iron),
                (0.6f, 0.15f, Brass),
                (0.7f, 0.15f, Chrome),
                (0.7f, 0.1f, Chrome),
                (4, 0.1f, Chrome)
            );
        mesh.At(0, -Depth / 2, -Size.Z / 2 - 0.005f).Turned(heading: 180).HazardStripe(1.5f, 0.16f);

        // Upright turns the pen's z to point up, so the first number of each ring below is a
        // height, and y runs along the console's depth.
        var face = mesh.Upright();
        face.Lathe(
            32,
            (0, 0.66f, Yellow),
            (0.03f, 0.65f, Yellow),
            (0.03f, 0.54f, Chrome),
            (0.12f, 0.52f, Chrome),
            (0.12f, 0.47f, Soot)
        );
        // Twelve dark marks, 30 degrees apart, lie 0.006 above the yellow ring. Their corners are
        // 0.549 to 0.645 from the axis, within the ring's 0.54 to 0.65.
        face.Around(12)
            .At(0, 0, 0.036f)
            .Patch(
                Soot,
                new(0.07f, 0.545f, 0),
                new(0.14f, 0.63f, 0),
                new(-0.02f, 0.645f, 0),
                new(-0.07f, 0.545f, 0)
            );
        face.Row(2, x: 1.4f).Row(2, y: 1.06f).Rivet(0.05f, Chrome);
        face.BothSides().At(0.79f, 0, 0).Row(2, y: 0.3f).Indicator(GreenLamp);
    }

    private static void DrawCap(MeshBuilder mesh)
    {
        var lacquer = Red with { Gloss = 0.8f, Glow = 0.35f };
        var cap = mesh.Upright();
        cap.Lathe(
            32,
            (-0.1f, 0.45f, Oxide),
            (0.12f, 0.45f, lacquer),
            (0.2f, 0.42f, lacquer),
            (0.26f, 0.35f, lacquer),
            (0.28f, 0.26f, lacquer)
        );

        // Two chevrons that point the way the torpedo goes.
        var mark = Ivory with
        {
            Glow = 0.7f,
        };
        // Drawn 0.005 above the cap's last ring. The farthest corner is about 0.245 from the axis,
        // just inside that ring's radius of 0.26.
        mesh.At(0, 0.285f, 0)
            .Row(2, z: 0.15f)
            .BothSides()
            .Patch(mark, new(0, 0, 0.03f), new(0, 0, 0.12f), new(0.16f, 0, -0.02f), new(0.16f, 0, -0.11f));
    }
}
