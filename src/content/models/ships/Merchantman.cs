using static Torvenna.Content.Paints;

namespace Torvenna.Content;

/// <summary>What the torpedo's targets share: their size, their six sections and a bridge aft.</summary>
internal static class Merchantman
{
    public const int Sections = 6;

    // Half of it and a mine's radius must stay under the 20 units at which mines are laid around a target.
    private const float Length = 34;
    private const float SectionLength = Length / Sections;
    private const float FunnelHeight = 9.5f;

    public static Hull NewHull(Paint side, Paint sheerStrake, Paint deck) =>
        new(Length, Beam: 10, Freeboard: 4)
        {
            Shoulder = 0.64f,
            Sheer = 1.6f,
            Sections = Sections,
            StationsPerSection = 3,
            Side = side,
            SheerStrake = sheerStrake,
            Deck = deck,
            Bottom = Red,
        };

    public static Model NewModel(string name, Action<MeshBuilder> draw) =>
        new(name, draw) { Presence = Presence.Reflected, FarBeyond = 170 };

    /// <summary>The middle of the deck of a section, counted from the stern.</summary>
    public static Vector3 OnSection(this Hull hull, int section) =>
        hull.OnDeck(hull.Stern + (section + 0.5f) * SectionLength);

    public static Vector3 AftFunnel(Hull hull) =>
        ShipFittings.MouthOfFunnel(AftFunnelFoot(hull), FunnelHeight);

    /// <summary>The engine house and the tall bridge of a cargo ship, on its two aftmost sections.</summary>
    public static void DrawAftCastle(MeshBuilder mesh, Hull hull, Paint funnel, Paint trim)
    {
        const float Cabins = 6.4f;
        var engineHouse = mesh.Piece("Engine house").At(hull.OnSection(0)).At(0, 0, 0.6f);
        engineHouse.Deckhouse(6, 2.4f, 4.4f, Ivory);
        engineHouse.Rod(new(0, 2, -2.2f), new(0, 4.6f, -2.9f), 0.08f, Ivory);
        engineHouse.At(0, 4, -2.8f).Flag(1.6f, Red, Soot);
        mesh.Piece("Funnel").At(AftFunnelFoot(hull)).Funnel(1.35f, FunnelHeight, funnel, trim);

        var castle = hull.OnSection(1);
        mesh.Piece("Cabins").At(castle).Deckhouse(7.4f, Cabins, 5.2f, Ivory);
        mesh.BothSides().Piece("Lifeboat").At(castle).At(4.4f, 1.9f, 0).Lifeboat(4.2f, Orange);

        var bridge = mesh.Piece("Bridge").At(castle).At(0, Cabins, 0.2f);
        bridge.Wheelhouse(10, 4.6f, Ivory, trim);
        bridge.At(0, 2, -0.8f).Mast(5, Ivory);
        bridge.At(2.6f, 2, 0.6f).Radar(2.2f);
    }

    /// <summary>Hull, portholes, and the forecastle's mast and rails.</summary>
    public static void DrawHull(MeshBuilder mesh, Hull hull, Paint mast)
    {
        hull.Draw(mesh);
        hull.DrawPortholes(mesh, from: -15, to: 13, count: 12);
        hull.DrawRails(
            mesh.NearOnly(),
            from: hull.Bow - SectionLength,
            to: hull.Bow - 0.2f,
            posts: 4,
            thickness: 0.06f
        );
        mesh.Piece("Foremast").At(hull.OnSection(Sections - 1)).At(0, -0.2f, -1).Mast(7.5f, mast);
    }

    private static Vector3 AftFunnelFoot(Hull hull) => hull.OnSection(0) + new Vector3(0, 2.4f, 0.5f);
}
