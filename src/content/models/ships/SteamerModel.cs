/*
 * Builds the steamer on the merchant hull by giving each of its six sections a job. The stern gun
 * takes section 0, cabins with a funnel and boats take 1 to 3, the bridge takes 4, and DrawHull
 * puts the foremast on 5. Build works out the funnels' mouths from the same foot and height that
 * Draw uses, so the two agree.
 */
using static Torvenna.Content.Paints;

namespace Torvenna.Content;

/// <summary>A torpedo target: an armed steamer, black and white under three red funnels.</summary>
public static class SteamerModel
{
    private const float Cabins = 2.5f;
    /// <summary>
    /// Height of the upper cabins' roof above the deck: 4.7, of which the lower cabins take 2.5 and
    /// the upper ones 2.2.
    /// </summary>
    private const float BoatDeck = 2 * Cabins - 0.3f;
    private const float FunnelHeight = 6;
    /// <summary>
    /// Also the index of a hull section, since each funnel stands on the section of its own number.
    /// </summary>
    private const int FirstFunnel = 1;
    private const int FunnelCount = 3;

    private static readonly Hull Hull = Merchantman.NewHull(
        side: Charcoal,
        sheerStrake: Ivory,
        deck: Teak
    ) with
    {
        Stripe = Yellow,
    };
    private static readonly Model Ship = Merchantman.NewModel("Steamer", Draw);

    public static ShipParts Build() =>
        new(Ship, Hull)
        {
            Funnels =
            [
                .. Enumerable
                    .Range(FirstFunnel, FunnelCount)
                    .Select(section => ShipFittings.MouthOfFunnel(FunnelFoot(section), FunnelHeight)),
            ],
        };

    private static Vector3 FunnelFoot(int section) => Hull.OnSection(section) + Vector3.Up * BoatDeck;

    private static void Draw(MeshBuilder mesh)
    {
        Merchantman.DrawHull(mesh, Hull, mast: Khaki);
        for (var section = FirstFunnel; section < FirstFunnel + FunnelCount; section++)
        {
            var deck = Hull.OnSection(section);
            var cabins = mesh.Piece($"Cabins {section}").At(deck);
            // A section is 34 / 6, about 5.67 long, so cabins of 5.7 just meet their neighbours,
            // while the roof of 5.66 stops short of the next one.
            cabins.Deckhouse(8, Cabins, 5.7f, Ivory);
            cabins.At(0, Cabins, 0).Box(9.2f, 0.24f, 5.66f, Teak);
            cabins.At(0, Cabins, 0).Deckhouse(5.6f, BoatDeck - Cabins, 5.4f, Ivory);
            mesh.Piece($"Funnel {section}").At(FunnelFoot(section)).Funnel(1.3f, FunnelHeight, Red, Red);
            mesh.BothSides()
                .Piece($"Lifeboat {section}")
                .At(deck)
                .At(3.9f, Cabins + 0.3f, 0)
                .Lifeboat(4, Orange);
        }

        // The shift aft brings the back wall to 22.7 from the stern, right against the last
        // cabins, which end at about 22.68.
        var bridge = mesh.Piece("Bridge").At(Hull.OnSection(FirstFunnel + FunnelCount)).At(0, -0.2f, -0.6f);
        bridge.Deckhouse(6.6f, BoatDeck, 4.4f, Ivory);
        bridge.At(0, BoatDeck, 0).Wheelhouse(8.4f, 4, Ivory, Navy);

        // The shift comes before the turn, so 0.8 is towards the bow although the gun points aft.
        DeckTurretModel.Draw(
            mesh.Piece("Stern gun").At(Hull.OnSection(0)).At(0, 0, 0.8f).Turned(heading: 180).Scaled(0.7f),
            Red
        );
    }
}
