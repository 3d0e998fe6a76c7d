/*
 * Draws all three ships into one mesh, so the convoy is a single object whose ships cannot move
 * apart. They share one hull and differ in place, scale, cargo paint and the position of the
 * bridge.
 */
using static Torvenna.Content.Paints;

namespace Torvenna.Content;

/// <summary>Three merchantmen in line ahead along z, 260 in all: silhouettes for 700 away and more.</summary>
public static class ConvoyModel
{
    private static readonly Hull Hull = new(Length: 60, Beam: 11, Freeboard: 5)
    {
        Shoulder = 0.7f,
        StationsPerSection = 5,
        Side = Slate,
        SheerStrake = Slate,
        Deck = NavyGrey,
        Stripe = Oxide,
    };

    private static readonly Model Convoy = new("Convoy", Draw) { Presence = Presence.Scenery };

    public static SceneObject Build() => Convoy.Create();

    private static void Draw(MeshBuilder mesh)
    {
        DrawShip(mesh.At(0, 0, 100), bridgeZ: -18, cargo: Teal);
        // Scaling after At shrinks the ship but not its place: this one is 51 long, still centred
        // at z = 5.
        DrawShip(mesh.At(25, 0, 5).Scaled(0.85f), bridgeZ: 0, cargo: Khaki);
        DrawShip(mesh.At(-10, 0, -100).Scaled(1.1f), bridgeZ: -18, cargo: Oxide);
    }

    private static void DrawShip(MeshBuilder ship, float bridgeZ, Paint cargo)
    {
        Hull.Draw(ship);
        ship.At(Hull.OnDeck(0)).Row(4, z: 11).Box(7, 5, 9, cargo);
        ship.At(Hull.OnDeck(22)).Mast(14, Slate);

        var bridge = ship.At(Hull.OnDeck(bridgeZ));
        bridge.Tower(
            0,
            (0, 9, 12, 0, HazeGrey),
            (6, 9, 10, 0, Lamplight),
            (7.2f, 9, 10, 0, HazeGrey),
            (8.5f, 9, 10, 0, HazeGrey)
        );
        // The funnel's foot at 8 is sunk into the bridge, whose roof is at 8.5.
        bridge.At(0, 8, -2).Upright().Lathe(5, (0, 2, Oxide), (5, 1.8f, Soot), (6.5f, 1.8f, Soot));
    }
}
