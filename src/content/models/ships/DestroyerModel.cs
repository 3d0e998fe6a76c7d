/*
 * Describes the destroyer twice over: as an intact ship with working turrets, and as the pieces it
 * breaks into. Build attaches live turrets to the ship, while Draw makes the hull, the named
 * pieces and, for the wreck alone, plain turrets. Both use the same places and calibres, so the
 * wreck matches the ship it replaces.
 */
using static Torvenna.Content.Paints;

namespace Torvenna.Content;

/// <summary>The enemy's destroyer, 64 long: a big turret forward and a medium one aft.</summary>
public static class DestroyerModel
{
    /// <summary>
    /// Height of the lower deckhouse roofs above the deck; the funnels, lifeboats and mast legs
    /// stand by it too.
    /// </summary>
    private const float BoatDeck = 2.6f;
    private const float FunnelHeight = 7;
    private const float BigCalibre = 1.4f;
    private const float MediumCalibre = 1.1f;

    /// <summary>
    /// Must stay above the turret and funnel places, which are computed from it: static fields are
    /// set in the order they are written.
    /// </summary>
    private static readonly Hull Hull = new(Length: 64, Beam: 11, Freeboard: 4.4f)
    {
        Sheer = 2.2f,
        Sections = 4,
        StationsPerSection = 4,
        Side = Slate,
        SheerStrake = HazeGrey,
        Deck = Teak,
        Bottom = SignalRed,
        Stripe = SignalWhite,
    };

    private static readonly Vector3 BigTurret = Hull.OnDeck(18.5f);
    private static readonly Vector3 MediumTurret = Hull.OnDeck(-23);
    private static readonly Vector3[] FunnelFeet =
    [
        new(0, Hull.Freeboard + BoatDeck, -1.5f),
        new(0, Hull.Freeboard + BoatDeck, -8.5f),
    ];
    private static readonly Model Ship = new("Destroyer", Draw)
    {
        Presence = Presence.Reflected,
        FarBeyond = 260,
    };

    /// <summary>
    /// Turrets are passed from bow to stern, the order that ShipParts promises. The funnel mouths
    /// use the same feet and height as Draw, so they stay on the drawn funnels.
    /// </summary>
    public static ShipParts Build() =>
        new(
            Ship,
            Hull,
            DeckTurretModel.Build(BigTurret, BigCalibre),
            DeckTurretModel.Build(MediumTurret, MediumCalibre, heading: 180)
        )
        {
            Funnels = Array.ConvertAll(FunnelFeet, foot => ShipFittings.MouthOfFunnel(foot, FunnelHeight)),
        };

    private static void Draw(MeshBuilder mesh)
    {
        Hull.Draw(mesh);
        Hull.DrawPortholes(mesh, from: -27, to: 22, count: 16);
        Hull.DrawRails(mesh.NearOnly(), from: 14, to: Hull.Bow - 0.5f, posts: 6, thickness: 0.07f);

        DrawBridge(mesh.Piece("Bridge").At(Hull.OnDeck(8)));
        DrawWaist(mesh.Piece("Waist").At(Hull.OnDeck(-8)));
        // The foot's z gives each funnel its own piece name. No name here may start with
        // Hull.PieceName, or ModelPiece.IsHull would take the piece for hull.
        foreach (var foot in FunnelFeet)
            mesh.Piece($"Funnel at {foot.Z}").At(foot).Funnel(1.7f, FunnelHeight, HazeGrey, SignalRed);

        // Depth charges on their racks at the stern.
        mesh.NearOnly()
            .BothSides()
            .At(Hull.OnDeck(-29, x: 1.6f))
            .At(0, 0.55f, 0)
            .Row(3, z: 1.15f)
            .Turned(heading: 90)
            .Cylinder(0.52f, 1.3f, SignalYellow, sides: 6);

        // The live turrets are children of Intact and vanish with it, so the wreck needs its own.
        var wreck = mesh.WreckOnly();
        DeckTurretModel.Draw(wreck.Piece("Big turret").At(BigTurret).Scaled(BigCalibre), SignalRed);
        DeckTurretModel.Draw(
            wreck.Piece("Medium turret").At(MediumTurret).Turned(heading: 180).Scaled(MediumCalibre),
            SignalRed
        );
    }

    private static void DrawBridge(MeshBuilder bridge)
    {
        // Starts 0.2 below the deck and is 0.2 taller, so its roof still comes out at BoatDeck.
        bridge.At(0, -0.2f, 0).Deckhouse(8, BoatDeck + 0.2f, 12, NavyGrey);
        bridge.At(0, BoatDeck, 0.5f).Deckhouse(6.4f, 2.8f, 8, HazeGrey);
        bridge.At(0, 5.4f, 1.4f).Wheelhouse(8, 5.6f, HazeGrey, Slate);

        var director = bridge.At(0, 7.4f, 1);
        director.Block(2.8f, 1.7f, 2.8f, HazeGrey, corner: 0.5f);
        director.Rod(new(-2.8f, 1.1f, 0), new(2.8f, 1.1f, 0), 0.36f, Iron, sides: 6);

        var mast = bridge.At(0, 5.4f, -2.8f);
        mast.Mast(13, Iron);
        // The legs' feet are at 5.4 - 2.8 = 2.6, on the roof of the lower deckhouse and behind the
        // upper one.
        mast.BothSides().Rod(new(2, -2.8f, -2.6f), new(0, 7, 0), 0.2f, Iron);
        mast.At(0, 5.6f, 1).Radar(3.6f);
        mast.At(0, 11.6f, -0.2f).Flag(3.8f, SignalRed, Soot);
    }

    private static void DrawWaist(MeshBuilder waist)
    {
        waist.At(0, 0, 0.5f).Deckhouse(7, BoatDeck, 19, NavyGrey);
        waist.BothSides().At(4.2f, BoatDeck, 3).Lifeboat(5.4f, Orange);
        waist.NearOnly().BothSides().At(2.4f, BoatDeck, -3.6f).Cowl(2.2f, HazeGrey);
        // This block is 2 high, and the mast below stands on its top.
        waist.At(0, BoatDeck, -6.2f).Block(4.2f, 2, 4, HazeGrey, corner: 0.4f);
        waist.At(0, BoatDeck + 2, -6.2f).Mast(7.5f, Iron);
    }
}
