/*
 * Draws the fittings of the fore-deck in a single pass over the mesh it is given. Draw sets out
 * the rails, mooring posts, lifebuoy and jackstaff itself and passes a placed pen to a helper for
 * each larger group. Positions are asked of the warship's hull, so the gear follows the deck's
 * height and the curve of its edge. Where BothSides comes first, what follows is drawn on port and
 * starboard alike.
 */
using static Torvenna.Content.Paints;

namespace Torvenna.Content;

/// <summary>The gear around and ahead of the player's gun, which is in view all through a level.</summary>
internal static class WarshipForedeck
{
    /// <summary>The z behind which the gunner never sees the deck.</summary>
    public const float Start = -9;

    private const float CapstanZ = 10;
    private const float HawseZ = 16.5f;

    /// <summary>
    /// A property, so that this class keeps no copy of its own and reads the hull only when
    /// something is drawn.
    /// </summary>
    private static Hull Hull => WarshipModel.Hull;

    public static void Draw(MeshBuilder mesh)
    {
        Hull.DrawRails(mesh, from: Start, to: Hull.Bow - 0.15f, posts: 16, thickness: 0.032f);
        // The heading swings each arm's outer end aft, from z = 7.2 to about 5.9, so the V points
        // at the bow.
        DrawBreakwater(mesh.BothSides().At(Hull.OnDeck(7.2f)).Turned(heading: 24));
        DrawGroundTackle(mesh.BothSides());
        DrawHatch(mesh.At(Hull.OnDeck(13)));
        DrawStores(mesh);

        // Each pair is turned along the line from the edge at z to the edge at z + 1, so it lies
        // parallel to the ship's side as the hull narrows.
        foreach (var z in (ReadOnlySpan<float>)[1.5f, 8.5f, 14])
            mesh.BothSides()
                .At(Hull.AtEdge(z, inset: 0.85f))
                .Facing(Hull.AtEdge(z + 1) - Hull.AtEdge(z))
                .Bollards();
        mesh.BothSides()
            .At(Hull.AtEdge(10.8f, inset: 0.22f))
            .At(0, 0.55f, 0)
            .Turned(heading: 72)
            .Lifebuoy(0.32f);

        var jackstaff = mesh.At(Hull.OnDeck(Hull.Bow - 0.5f));
        jackstaff
            .Upright()
            .Lathe(6, (0, 0.05f, Ivory), (1.9f, 0.03f, Brass), (1.95f, 0.07f, Brass), (2.05f, 0, Brass));
        // Flag adds a heading of 80 of its own, so the cloth ends up at 25 and streams mostly
        // across the ship, broad side to the gunner.
        jackstaff.At(0, 1.6f, 0).Turned(heading: -55).Flag(0.8f, Cobalt, Yellow);
    }

    /// <summary>One arm of the low V that keeps green water off the gun.</summary>
    private static void DrawBreakwater(MeshBuilder arm)
    {
        const float Length = 3.3f;
        arm.Plate(0.1f, HazeGrey, (0, -0.1f), (Length, -0.1f), (Length, 0.25f), (0, 0.5f));
        // Follows the sloping top edge of the plate, so its ends must match the plate's upper
        // corners.
        arm.Rod(new(0, 0.5f, 0), new(Length, 0.25f, 0), 0.07f, Yellow);
        // Four brackets, at 0.45 to 2.85 along the arm. The turn makes them reach aft from the
        // plate.
        arm.At(Length / 2, -0.05f, -0.05f)
            .Row(4, x: 0.8f)
            .Turned(heading: 90)
            .Plate(0.06f, NavyGrey, (0, 0), (0.4f, 0), (0, 0.3f));
    }

    private static void DrawGroundTackle(MeshBuilder side)
    {
        const int Links = 22;
        var (capstan, hawse) = (Hull.OnDeck(CapstanZ, x: 1.5f), Hull.OnDeck(HawseZ, x: 0.95f));
        side.At(capstan)
            .Upright()
            .Lathe(
                12,
                (0, 0.58f, Iron),
                (0.16f, 0.54f, Steel),
                (0.22f, 0.32f, Gunmetal),
                (0.55f, 0.28f, Gunmetal),
                (0.64f, 0.44f, Brass),
                (0.74f, 0.4f, Brass),
                (0.8f, 0.15f, Brass)
            );
        side.At(hawse)
            .Upright()
            .Lathe(10, (-0.1f, 0.42f, NavyGrey), (0.14f, 0.36f, NavyGrey), (0.14f, 0.25f, Soot));

        // Facing lays the pen's z along the chain, so each link needs only its distance from the
        // capstan.
        var chain = side.At(capstan + Vector3.Up * 0.1f).Facing(hawse - capstan);
        var pitch = Vector3.Distance(capstan, hawse) / Links;
        // Both ends are left out, since the capstan and the hawse cover them. Links turn by 90
        // degrees in alternation and are 1.2 pitches long, so they overlap; 7, 14 and 21 are
        // ivory.
        for (var link = 1; link < Links; link++)
            chain
                .At(0, 0, link * pitch)
                .Turned(roll: link % 2 * 90)
                .Box(0.2f, 0.06f, pitch * 1.2f, link % 7 == 0 ? Ivory : Iron);
    }

    private static void DrawHatch(MeshBuilder hatch)
    {
        hatch.At(0, -0.05f, 0).Block(1.2f, 0.3f, 1.4f, NavyGrey, corner: 0.35f);
        // The coaming's top is at 0.25, so the wheel stands 0.11 clear of it.
        hatch.At(0, 0.36f, 0).Upright().Handwheel(0.26f);
    }

    private static void DrawStores(MeshBuilder mesh)
    {
        var locker = mesh.At(Hull.OnDeck(4, x: -3.2f)).Turned(heading: 8);
        locker.Block(0.95f, 0.62f, 1.5f, Olive, corner: 0.12f);
        locker.At(0, 0.62f, 0).Block(1.03f, 0.12f, 1.58f, Olive.Shaded(1.15f), corner: 0.12f);
        // The straps are 1.06 wide against the lid's 1.03, so they stand out 0.015 on each side.
        locker.At(0, 0.37f, 0).Row(2, z: 0.8f).Box(1.06f, 0.77f, 0.09f, Khaki);

        // These list x before z, whereas OnDeck takes z first.
        foreach (
            var (x, z, paint) in (ReadOnlySpan<(float, float, Paint)>)
                [(3.1f, 4.4f, Red), (3.6f, 3.7f, Cobalt)]
        )
            mesh.At(Hull.OnDeck(z, x))
                .Upright()
                .Lathe(
                    12,
                    (0, 0.36f, paint),
                    (0.36f, 0.38f, Ivory),
                    (0.56f, 0.38f, paint),
                    (0.92f, 0.36f, Steel),
                    (0.92f, 0.31f, paint)
                );

        mesh.BothSides().At(Hull.OnDeck(-1.5f, x: 4)).Turned(heading: 20).Cowl(1.1f, Ivory);
        // The row comes before Upright, while y still points up, so the two coils lie one on the
        // other.
        mesh.At(Hull.OnDeck(8.6f)).At(0, 0.15f, 0).Row(2, y: 0.12f).Upright().Hoop(0.42f, 0.08f, Sailcloth);
    }
}
