/*
 * Builds the player's warship from four models, split by how they are shaded and when they are
 * seen. The hull, planking and fore-deck surround the gun at the origin, and the upperworks hold
 * all that stands further aft. Hull is shared with WarshipForedeck, which draws the fore-deck from
 * it.
 */
using static Torvenna.Content.Paints;

namespace Torvenna.Content;

/// <summary>The player's warship. Its gun stands over the origin; most of the ship lies behind the player.</summary>
public static class WarshipModel
{
    /// <summary>
    /// Middle sets the hull back, so its 70 units run from about -49 to 21 and the origin falls on
    /// the fore part.
    /// </summary>
    public static readonly Hull Hull = new(Length: 70, Beam: 11, Freeboard: 4)
    {
        Middle = -14,
        Shoulder = 0.62f,
        Sheer = 1,
        StationsPerSection = 28,
        Side = NavyGrey,
        SheerStrake = HazeGrey,
        Deck = Slate,
        Stripe = Soot,
    };

    /// <summary>Where the root of a gun goes.</summary>
    public static readonly Vector3 GunMount = Hull.OnDeck(0) + Vector3.Up * 0.05f;

    private static readonly Model Body = new("Hull", DrawHull);
    /// <summary>
    /// Planking has a model to itself because its shading differs from the plating's.
    /// </summary>
    private static readonly Model Planking = new("Deck", mesh => Hull.DrawPlanking(mesh, margin: 0.42f))
    {
        Shading = Shading.Planked,
    };
    private static readonly Model Foredeck = new("Fore-deck", WarshipForedeck.Draw)
    {
        Presence = Presence.CastsShadow,
    };

    // Wholly behind the gunner, so that it costs nothing until the ship is seen from outside.
    private static readonly Model Upperworks = new("Upperworks", DrawUpperworks);

    public static SceneObject Build() =>
        new("Warship", Body.Create(), Planking.Create(), Foredeck.Create(), Upperworks.Create());

    private static void DrawHull(MeshBuilder mesh)
    {
        Hull.Draw(mesh);
        Hull.DrawPortholes(mesh, from: -44, to: 12, count: 22);
    }

    private static void DrawUpperworks(MeshBuilder mesh)
    {
        const float BoatDeck = 2.4f;
        // The house is 26 long about z = -25, so its front wall is at -12, behind
        // WarshipForedeck.Start. Anything added here has to stay behind that limit too.
        var house = mesh.At(Hull.OnDeck(-25));
        house.Deckhouse(7.4f, BoatDeck, 26, HazeGrey);
        DrawBridge(house.At(0, BoatDeck, 8.5f));
        // The row is centred on its pen, which puts the funnels at z = -24.5 and -30.5.
        house.At(0, BoatDeck, -2.5f).Row(2, z: 6).Funnel(1.5f, 6, HazeGrey, Cobalt);
        house.BothSides().At(3.3f, BoatDeck + 0.3f, -2.5f).Lifeboat(5, Orange);
        house.At(0, BoatDeck, -10.5f).Mast(9, Slate);
        house.BothSides().At(2.4f, BoatDeck, -9).Cowl(1.8f, Ivory);

        DeckTurretModel.Draw(mesh.At(Hull.OnDeck(-42)).Turned(heading: 180), band: Cobalt);
        // Ends where the fore-deck's rails begin, so the two runs join at Start.
        Hull.DrawRails(mesh, from: Hull.Stern, to: WarshipForedeck.Start, posts: 15, thickness: 0.04f);
    }

    private static void DrawBridge(MeshBuilder bridge)
    {
        bridge.Deckhouse(6, 2.6f, 7, HazeGrey);
        bridge.At(0, 2.6f, 0.6f).Wheelhouse(7.6f, 5, HazeGrey, Navy);
        bridge.At(0, 4.65f, 1).Radar(3.2f);
        bridge.At(0, 2.6f, -2.8f).Mast(12, Slate);
        // The cloth reaches 0.9 above its pen, to 14.3, which keeps it under the masthead at 2.6 +
        // 12 = 14.6.
        bridge.At(0, 13.4f, -2.9f).Flag(3, Cobalt, Yellow);
        bridge.BothSides().At(3.1f, 1.2f, 2.6f).Turned(heading: 90).Lifebuoy(0.45f);
    }
}
