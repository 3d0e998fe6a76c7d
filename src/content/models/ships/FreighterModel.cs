/*
 * Loads a merchant hull with 21 containers, each drawn as its own piece so that it can break away.
 * Merchantman supplies the hull, the aft castle and the model's settings; the Stacks table decides
 * where containers stand, and Draw walks it hold by hold, stack by stack, from the bottom up.
 */
using static Torvenna.Content.Paints;

namespace Torvenna.Content;

/// <summary>A torpedo target: a blue container ship, each of whose containers flies off alone.</summary>
public static class FreighterModel
{
    private const float BoxWidth = 2.7f;
    private const float BoxHeight = 2.3f;
    private const float BoxLength = 5.2f;

    private static readonly Hull Hull = Merchantman.NewHull(side: Navy, sheerStrake: Cobalt, deck: Oxide);
    private static readonly Model Ship = Merchantman.NewModel("Freighter", Draw);
    private static readonly Paint[] ShippingLines = [Red, Teal, Yellow, Ivory, Orange, Cobalt, Yellow];

    // How many containers high each stack is: a row for each hold from aft, and in it port to starboard.
    private static readonly int[][] Stacks =
    [
        [3, 3, 2],
        [2, 3, 3],
        [2, 2, 1],
    ];

    /// <summary>
    /// No turrets are passed, so Turrets is empty.
    /// </summary>
    public static ShipParts Build() => new(Ship, Hull) { Funnels = [Merchantman.AftFunnel(Hull)] };

    private static void Draw(MeshBuilder mesh)
    {
        Merchantman.DrawHull(mesh, Hull, mast: Yellow);
        Merchantman.DrawAftCastle(mesh, Hull, funnel: Yellow, trim: Red);

        var loaded = 0;
        for (var hold = 0; hold < Stacks.Length; hold++)
        for (var stack = 0; stack < Stacks[hold].Length; stack++)
        for (var tier = 0; tier < Stacks[hold][stack]; tier++)
        {
            // A box is drawn about its centre, hence the half: tier 1 is centred 1.5 * 2.3 = 3.45
            // above the section's point. Subtracting 1 centres three stacks across the beam.
            var place =
                Hull.OnSection(2 + hold) + new Vector3((stack - 1) * BoxWidth, (tier + 0.5f) * BoxHeight, 0);
            // The name is evaluated first, so the paint sees the raised count: container 1 takes
            // paint 3, Ivory. As 3 and 7 share no factor, seven containers in turn use every
            // entry.
            DrawContainer(
                mesh.Piece($"Container {++loaded}").At(place),
                ShippingLines[loaded * 3 % ShippingLines.Length]
            );
        }
    }

    private static void DrawContainer(MeshBuilder box, Paint paint)
    {
        // Leaves 0.15 between stacks, of which the ribs on facing sides take 0.06.
        const float Width = BoxWidth - 0.15f;
        const float Ribs = BoxHeight - 0.5f;
        box.Box(Width, BoxHeight - 0.06f, BoxLength, paint);

        var (ribs, shadow) = (box.NearOnly(), paint.Shaded(0.68f));
        // The turn comes before Row, so the ribs are spaced along the container's length.
        ribs.BothSides()
            .At(Width / 2 + 0.03f, 0, 0)
            .Turned(heading: 90)
            .Row(7, x: 0.68f)
            .Panel(0.24f, Ribs, shadow);
        foreach (var end in (ReadOnlySpan<float>)[0, 180])
            ribs.Turned(heading: end)
                .At(0, 0, BoxLength / 2 + 0.03f)
                .Row(2, x: 1.1f)
                .Panel(0.9f, Ribs, shadow);
    }
}
