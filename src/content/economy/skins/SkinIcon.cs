/*
 * Draws an emblem on a 100 by 100 sketch from four of a palette's paints: the accent for the disc
 * and its rim, and the fighter, torpedo and twin gun paints for three bands across its lower part.
 */
namespace Torvenna.Content;

/// <summary>A skin's emblem in the shop: a roundel in its colours with the fleet's anchor.</summary>
internal static class SkinIcon
{
    private const float Side = 100;

    public static Sprite Of(LiveryPalette palette)
    {
        var accent = Color.Hex(palette.Accent);
        return new Sprite(
            $"{palette.Skin} emblem",
            Side,
            Side,
            sketch =>
            {
                var disc = Shape.Circle(50, 50, 44);
                // Later shapes cover earlier ones. The dark circle sits 3 lower, so only a sliver
                // shows under the disc; the bands are clipped to the disc, and the stroke then
                // covers their ends. The anchor is centred across, as 26 + 48 / 2 = 50.
                sketch
                    .Fill(Shape.Circle(50, 53, 44), accent.Shaded(0.35f))
                    .Fill(disc, Ink.Down(Color.Lerp(accent, Color.White, 0.35f), accent.Shaded(0.8f)))
                    .Within(
                        disc,
                        inside =>
                            inside
                                .Fill(Shape.Box(0, 60, 100, 9), Color.Hex(palette.Fighter))
                                .Fill(Shape.Box(0, 69, 100, 9), Color.Hex(palette.Torpedo))
                                .Fill(Shape.Box(0, 78, 100, 22), Color.Hex(palette.TwinGun))
                    )
                    .Stroke(disc, accent.Shaded(0.45f), 5)
                    .Draw(Icons.Anchor, 26, 14, 48, 48);
            }
        );
    }
}
