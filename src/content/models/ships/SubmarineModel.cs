/*
 * Builds the submarine from three models: the painted hull, the planked deck and the gear on it.
 * Draw lays the narrow casing over a rounder pressure hull, then adds the bow planes, the tail fin
 * and the sail. The casing gives the deck positions for the gear and the planking, so a change to
 * its shape carries them along. The pressure hull has its own table of rings and has to be kept in
 * step with the casing by hand.
 */
using static Torvenna.Content.Paints;

namespace Torvenna.Content;

/// <summary>The player's submarine, surfaced. Its origin is on the waterline under the bridge.</summary>
public static class SubmarineModel
{
    /// <summary>
    /// The tip of the pressure hull's nose. The casing ends at its own Casing.Bow, which is what
    /// the net cutter uses.
    /// </summary>
    public const float Bow = 25;
    public const float DeckHeight = 1.7f;

    /// <summary>Where the captain stands, looking over the fore-deck.</summary>
    public static readonly Vector3 Eye = new(0, 7, 0);

    /// <summary>The middle of a loaded torpedo, hidden in the bow.</summary>
    public static readonly Vector3 Tube = new(0, 0.3f, Bow - 6.5f);

    /// <summary>
    /// Height of the sail's top above the waterline, not above the deck.
    /// </summary>
    private const float Sail = 4.4f;

    private static readonly Hull Casing = new(Length: 42, Beam: 2.5f, Freeboard: DeckHeight)
    {
        Middle = Bow - 23.5f,
        Shoulder = 0.8f,
        Sheer = 0.15f,
        StationsPerSection = 26,
        Side = Navy,
        SheerStrake = Slate,
        Deck = Slate,
        Bottom = Iron,
        Stripe = Iron,
    };

    private static readonly Model Boat = new("Hull", Draw);
    /// <summary>
    /// Shading is set for a whole model, so the planks need one apart from the hull's.
    /// </summary>
    private static readonly Model Planking = new("Deck", mesh => Casing.DrawPlanking(mesh, margin: 0.28f))
    {
        Shading = Shading.Planked,
    };
    private static readonly Model Gear = new("Deck gear", DrawDeckGear) { Presence = Presence.CastsShadow };

    public static SceneObject Build() => new("Submarine", Boat.Create(), Planking.Create(), Gear.Create());

    private static void Draw(MeshBuilder mesh)
    {
        Casing.Draw(mesh);
        DrawPressureHull(mesh);
        // The planes start 1.5 out from the centre line, inside the pressure hull, so no gap shows
        // at the root.
        new Wing(
            (1.5f, 0.7f, 19.2f, 2.2f, Navy),
            (3.3f, 0.7f, 18.8f, 1.6f, Yellow),
            (3.9f, 0.7f, 18.4f, 1, Yellow)
        ).Draw(mesh.BothSides());
        // The roll stands the wing's span on end, which makes a single fin on the centre line.
        new Wing((0, 0, -19, 3.4f, Navy), (3, 0, -20.6f, 1.8f, Navy)).Draw(mesh.Turned(roll: 90));
        DrawSail(mesh.At(0, DeckHeight, -1));
    }

    /// <summary>A whale's back of welded rings, with two stripes ahead of the gun and a yellow nose.</summary>
    private static void DrawPressureHull(MeshBuilder mesh)
    {
        const float Beam = 5.5f;
        const float Depth = 4.4f;
        // The hull's middle lies below the waterline. With half the depth, 2.2, its back comes to
        // 1.55, just under the deck's 1.7.
        const float Axis = -0.65f;
        var plate = Cobalt.Shaded(0.7f) with { Gloss = 0.6f };
        // Each ring's paint runs forward to the next ring, so the ivory stripes are 13.6 to 14.2
        // and 14.7 to 15.3. Rings must stay in order from stern to bow.
        new Body(
            (-23, 0.4f, 0.4f, Axis, plate),
            (-15, 4.2f, 3.4f, Axis, plate),
            (-6, Beam, Depth, Axis, plate),
            (6, Beam, Depth, Axis, plate),
            (13.6f, Beam, Depth, Axis, Ivory),
            (14.2f, Beam, Depth, Axis, plate),
            (14.7f, Beam, Depth, Axis, Ivory),
            (15.3f, Beam, Depth, Axis, plate),
            (18.5f, 5.3f, 4.1f, -0.5f, plate),
            (20.8f, 4.8f, 3.5f, -0.2f, Soot),
            (21, 4.7f, 3.45f, -0.18f, Yellow),
            (23, 3.8f, 2.8f, 0.1f, Yellow),
            (24.3f, 2.4f, 1.9f, 0.3f, Yellow),
            (Bow, 0.7f, 0.6f, 0.4f, Yellow)
        )
        {
            Sides = 24,
        }.Draw(mesh);
        // Weld rings at z = 6, 9 and 12, where the section is constant. The squash of 4.4 / 5.5
        // gives them the hull's oval, and the extra 0.04 of radius keeps them proud of the
        // plating.
        mesh.At(0, Axis, 9)
            .Row(3, z: 3)
            .Scaled(1, Depth / Beam, 1)
            .Cylinder(Beam / 2 + 0.04f, 0.12f, Navy, sides: 24);

        // The slots through which the casing floods when the boat dives.
        mesh.BothSides()
            .At(1.62f, 1.14f, 10.5f)
            .Row(9, z: 0.75f)
            .Turned(roll: -31)
            .Box(0.26f, 0.04f, 0.48f, Soot);
    }

    private static void DrawSail(MeshBuilder sail)
    {
        // The pen is already at deck level, so the deck's height is taken off: 4.4 - 1.7 = 2.7.
        const float Height = Sail - DeckHeight;
        // In the upright frame y runs fore and aft, so the sail is 2.1 times as long as it is
        // wide. The last rings turn inward at the rim and go back down 0.6, which hollows out the
        // bridge.
        sail.Upright()
            .Scaled(1, 2.1f, 1)
            .Lathe(
                20,
                (0, 1.5f, Slate),
                (Height - 0.5f, 1.35f, Yellow),
                (Height - 0.25f, 1.37f, NavyGrey),
                (Height, 1.55f, Steel),
                (Height, 1.42f, Iron),
                (Height - 0.6f, 1.3f, Iron)
            );
        // The periscope rises from the floor of that hollow. Its head is at 1.7 + 2.1 + 4.8 = 8.6
        // and its z is -2.4, behind Eye.
        sail.At(0, Height - 0.6f, -1.4f)
            .Upright()
            .Lathe(
                8,
                (0, 0.24f, Slate),
                (2, 0.2f, Chrome),
                (2.05f, 0.1f, Chrome),
                (4.4f, 0.1f, Iron),
                (4.8f, 0.16f, Iron)
            );
    }

    private static void DrawDeckGear(MeshBuilder mesh)
    {
        Casing.DrawRails(mesh, from: 3, to: 15, posts: 7, thickness: 0.025f);
        DrawDeckGun(mesh.At(Casing.OnDeck(12.5f)).Scaled(0.85f));
        // One hatch on each side of the gun, which stands at 12.5.
        foreach (var z in (ReadOnlySpan<float>)[8, 17])
        {
            var hatch = mesh.At(Casing.OnDeck(z)).Upright();
            hatch.Lathe(
                14,
                (0, 0.62f, Yellow),
                (0.12f, 0.58f, Iron),
                (0.14f, 0.5f, NavyGrey),
                (0.26f, 0.25f, NavyGrey)
            );
            // The wheel is held 0.12 above the lid, whose top is at 0.26.
            hatch.At(0, 0, 0.38f).Handwheel(0.24f);
        }

        mesh.BothSides().At(Casing.OnDeck(15.5f, x: 0.66f)).Scaled(0.55f).Bollards();

        // The net cutter on the bow.
        var cutter = mesh.At(Casing.OnDeck(Casing.Bow - 0.2f));
        // This rod and the pair of stays below share the point (0, 0.7, -2.4), so move it in both
        // calls.
        cutter.Rod(Vector3.Zero, new(0, 0.7f, -2.4f), 0.05f, Steel);
        cutter.BothSides().Rod(new(0.4f, -0.1f, -2.8f), new(0, 0.7f, -2.4f), 0.04f, Steel);
    }

    private static void DrawDeckGun(MeshBuilder gun)
    {
        gun.Upright()
            .Lathe(12, (0, 0.7f, Iron), (0.1f, 0.66f, Slate), (0.2f, 0.36f, Slate), (0.9f, 0.26f, Slate));
        gun.BothSides()
            .At(0.5f, 0.5f, 0.4f)
            .Turned(tilt: -12, heading: 18)
            .Plate(0.06f, NavyGrey, (-0.3f, 0), (0.4f, 0), (0.4f, 0.65f), (0.15f, 0.95f), (-0.3f, 0.95f));
        // A negative tilt lifts the front, so the muzzle is raised by 8 degrees. The step from 0.2
        // to 0.11 at 0.9 is where the breech ends and the barrel begins.
        gun.At(0, 1.05f, 0)
            .Turned(tilt: -8)
            .Lathe(
                10,
                (-0.9f, 0.14f, Brass),
                (-0.8f, 0.22f, Gunmetal),
                (0.7f, 0.2f, Yellow),
                (0.85f, 0.2f, Gunmetal),
                (0.9f, 0.11f, Gunmetal),
                (3, 0.08f, Steel),
                (3.2f, 0.12f, Soot)
            );
        gun.BothSides().At(0.45f, 0.85f, -0.25f).Turned(heading: 70).Handwheel(0.18f);
    }
}
