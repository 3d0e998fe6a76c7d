/*
 * Builds the tanker on the merchant hull, with the shared castle aft and a spherical tank on each
 * section between it and the foremast. Draw places each tank with its cradle and drums, and
 * DrawTank works from the tank's centre.
 */
using static Torvenna.Content.Paints;

namespace Torvenna.Content;

/// <summary>A torpedo target: an orange gas tanker with three spherical tanks.</summary>
public static class TankerModel
{
    /// <summary>
    /// Sections are about 5.67 apart, so at 5.6 across the tanks clear each other by less than
    /// 0.07.
    /// </summary>
    private const float TankRadius = 2.8f;

    private static readonly Hull Hull = Merchantman.NewHull(
        side: Orange,
        sheerStrake: Ivory,
        deck: Forest
    ) with
    {
        Bottom = Charcoal,
    };
    private static readonly Model Ship = Merchantman.NewModel("Tanker", Draw);

    public static ShipParts Build() => new(Ship, Hull) { Funnels = [Merchantman.AftFunnel(Hull)] };

    private static void Draw(MeshBuilder mesh)
    {
        Merchantman.DrawHull(mesh, Hull, mast: Ivory);
        Merchantman.DrawAftCastle(mesh, Hull, funnel: Teal, trim: Navy);
        // Sections 0 and 1 hold the castle and the last one the foremast, which leaves 2, 3 and 4.
        for (var section = 2; section < Merchantman.Sections - 1; section++)
        {
            var deck = Hull.OnSection(section);
            // The cradle's rim, 2.38 wide at a height of 1.4, goes round the tank, whose radius
            // there is about 2.23.
            mesh.At(deck).Upright().Lathe(12, (-0.3f, TankRadius, Slate), (1.4f, TankRadius * 0.85f, Soot));
            DrawTank(mesh.Piece($"Tank {section}").At(deck).At(0, 3.1f, 0));

            var drums = mesh.BothSides().Row(2, z: 1.4f).Piece($"Drum {section}").At(deck).At(3.6f, 0, -0.8f);
            drums.Upright().Lathe(6, (0, 0.6f, Red), (0.6f, 0.6f, Yellow), (1, 0.6f, Red), (1.6f, 0.6f, Red));
        }
    }

    private static void DrawTank(MeshBuilder tank)
    {
        // The first numbers are latitudes in degrees from pole to pole, and each paint runs up to
        // the next, so the teal belt lies between -10 and 12.
        tank.Upright()
            .Globe(
                TankRadius,
                sides: 14,
                (-90, Ivory),
                (-45, Ivory),
                (-10, Teal),
                (12, Ivory),
                (38, Ivory),
                (64, Ivory),
                (90, Ivory)
            );
        // Sunk by 0.15, because at a radius of 0.7 the globe has already dropped by about 0.09 and
        // the foot would show a gap.
        tank.At(0, TankRadius - 0.15f, 0)
            .Upright()
            .Lathe(6, (0, 0.7f, Yellow), (0.6f, 0.7f, Red), (0.65f, 0.2f, Red), (1.5f, 0.2f, Red));
    }
}
