/*
 * Assembles the gunboat from one drawn hull mesh, two turrets built on their own and the point
 * where the funnel ends. Build hands these over together, while Draw fills the mesh and leaves the
 * superstructure to DrawBridge. Both read the same static positions, so a turret or funnel moved
 * there moves in the mesh and in the parts alike.
 */
using static Torvenna.Content.Paints;

namespace Torvenna.Content;

/// <summary>The enemy's gunboat, 46 long. It is seen from the air, so its deck is what stands out.</summary>
public static class GunboatModel
{
    private const float FunnelHeight = 5.5f;
    /// <summary>
    /// A scale, not a bore: the turrets are built and drawn at 1.25 times DeckTurretModel's own
    /// size.
    /// </summary>
    private const float Calibre = 1.25f;

    private static readonly Hull Hull = new(Length: 46, Beam: 14, Freeboard: 4)
    {
        Shoulder = 0.45f,
        Sheer = 1.6f,
        Sections = 3,
        StationsPerSection = 4,
        Side = Slate,
        SheerStrake = SignalRed,
        Deck = Khaki,
        Bottom = Charcoal,
    };

    /// <summary>
    /// Field initialisers run from top to bottom, so Hull has to stay above the positions taken
    /// from it.
    /// </summary>
    private static readonly Vector3 ForeTurret = Hull.OnDeck(11.5f);
    /// <summary>
    /// The 2.2 is the height of the block that Draw puts at z = -15, so the turret stands on its
    /// top.
    /// </summary>
    private static readonly Vector3 AftTurret = Hull.OnDeck(-15) + Vector3.Up * 2.2f;
    private static readonly Vector3 FunnelFoot = Hull.OnDeck(-6.5f) + Vector3.Up * 2.6f;
    private static readonly Model Ship = new("Gunboat", Draw)
    {
        Presence = Presence.Reflected,
        FarBeyond = 240,
    };

    public static ShipParts Build() =>
        new(Ship, Hull, DeckTurretModel.Build(ForeTurret, Calibre), DeckTurretModel.Build(AftTurret, Calibre))
        {
            Funnels = [ShipFittings.MouthOfFunnel(FunnelFoot, FunnelHeight)],
        };

    private static void Draw(MeshBuilder mesh)
    {
        Hull.Draw(mesh);
        Hull.DrawPortholes(mesh.NearOnly(), from: -19, to: 14, count: 10);
        DrawBridge(mesh.Piece("Bridge").At(Hull.OnDeck(-1)));
        mesh.Piece("Funnel").At(FunnelFoot).Funnel(1.7f, FunnelHeight, Ivory, SignalRed);
        mesh.At(Hull.OnDeck(-15)).Block(6.4f, 2.2f, 7, NavyGrey, corner: 0.5f);

        // Chevrons on the fore-deck, by which the enemy's own pilots know it.
        foreach (
            var (z, paint) in (ReadOnlySpan<(float, Paint)>)
                [(16.6f, SignalRed), (18.2f, Ivory), (19.8f, SignalRed)]
        )
        {
            // The edge corners lie aft of the middle ones, so the mark points at the bow: the
            // first runs from 16.6 to 18 amidships and from 14.8 to 16 at the edge.
            var tail = Hull.AtEdge(z - 1.8f, inset: 0.5f);
            mesh.BothSides()
                .At(0, 0.15f, 0)
                .Patch(
                    paint,
                    Hull.OnDeck(z),
                    Hull.OnDeck(z + 1.4f),
                    Hull.AtEdge(z - 0.6f, inset: 0.5f),
                    tail
                );
        }

        var launcher = mesh.BothSides()
            .Piece("Launcher")
            .At(Hull.OnDeck(-3, x: 5.6f))
            .At(0, 1, 0)
            .Turned(tilt: -12);
        launcher
            .Row(2, x: 1.2f)
            .Lathe(6, (-3, 0.6f, Slate), (2.4f, 0.6f, SignalYellow), (3, 0.6f, SignalRed), (4, 0, SignalRed));

        // The turrets of the intact ship come from Build, so these are for the wreck only and
        // repeat the same places and scale.
        DeckTurretModel.Draw(mesh.WreckOnly().Piece("Fore turret").At(ForeTurret).Scaled(Calibre), SignalRed);
        DeckTurretModel.Draw(mesh.WreckOnly().Piece("Aft turret").At(AftTurret).Scaled(Calibre), SignalRed);
    }

    private static void DrawBridge(MeshBuilder bridge)
    {
        bridge.At(0, -0.2f, -1).Deckhouse(8.4f, 2.8f, 15, Ivory);
        bridge.At(0, 2.6f, 2.2f).Wheelhouse(7.6f, 5.6f, Ivory, SignalRed);
        // The radar's foot is the wheelhouse's floor at 2.6 plus the 2.05 to the top of its roof.
        bridge.At(0, 4.65f, 3).Radar(3.4f);
        bridge.At(0, 2.6f, -1.6f).Mast(10, Iron);
        bridge.At(0, 11.2f, -1.8f).Flag(3.2f, SignalRed, Soot);
        bridge.NearOnly().BothSides().At(3.2f, 2.7f, -5).Lifeboat(4.4f, Orange);
    }
}
