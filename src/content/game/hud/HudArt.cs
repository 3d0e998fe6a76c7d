/*
 * Holds the HUD's pictures as sprites, each made once with a size and a callback that draws it
 * with vector shapes. Shapes use the sprite's own units, with y growing downwards, and later
 * strokes and fills cover earlier ones, so shadows come first. The vignette is left white because
 * FlashOnDrop colours the image that shows it.
 */
namespace Torvenna.Content;

/// <summary>The pictures of the in-play screens.</summary>
public static class HudArt
{
    public static Sprite Crosshair { get; } =
        new(
            "Crosshair",
            170,
            170,
            sketch =>
            {
                // Centred in the 170 by 170 sketch, as is everything else in this picture.
                var ring = Shape.Circle(85, 85, 58);
                // The box spans x from 82 to 88, centred on 85, and is repeated four times about
                // the middle. It reaches from 81 to 41 units out, so each tick crosses the ring at
                // 58.
                var ticks = Shape.Box(82, 4, 6, 40, 3).Around(4, 85, 85);
                sketch
                    .Stroke(ring, Shadow, 11, blur: 3)
                    .Stroke(ticks, Shadow, 5, blur: 3)
                    .Stroke(ring, Color.White, 5)
                    .Fill(ticks, Color.White)
                    .Fill(Shape.Circle(85, 85, 9), Shadow, blur: 2)
                    .Fill(Shape.Circle(85, 85, 7), Theme.Red);
            }
        )
        {
            Bleed = 8,
        };

    /// <summary>The four slanted strokes that confirm a hit.</summary>
    public static Sprite HitMarker { get; } =
        new(
            "Hit marker",
            200,
            200,
            sketch =>
            {
                // The tip at y -14 lies outside the sketch only until the turn: 114 units from the
                // centre at 45 degrees is about 81 along each axis, which puts it near 19 from the
                // edges.
                var strokes = ((Shape)"M100 -14L107 26H93Z").Turned(45, 100, 100).Around(4, 100, 100);
                sketch.Stroke(strokes, Shadow, 6, blur: 2).Fill(strokes, Theme.Gold);
            }
        );

    /// <summary>Points to the right.</summary>
    public static Sprite ThreatArrow { get; } =
        new(
            "Threat arrow",
            96,
            110,
            sketch =>
            {
                // The point at x 34 notches the tail. Growth adds up: the rim below lies 3 + 4 = 7
                // outside this outline and the shadow 3 + 7 = 10.
                var arrow = ((Shape)"M18 14L82 55L18 96L34 55Z").Grown(3);
                sketch
                    .Fill(arrow.Grown(7), Shadow, blur: 4)
                    .Fill(arrow.Grown(4), Color.White)
                    .Fill(arrow, Ink.Down(0xff7a70, 0xe02848));
            }
        )
        {
            Bleed = 12,
        };

    /// <summary>A chevron that points up: one of the marks along the torpedo's coming way.</summary>
    public static Sprite CourseMark { get; } =
        new(
            "Course mark",
            80,
            64,
            sketch =>
            {
                // The tip is at y 14 and the notch at y 38, so it points up.
                var chevron = (Shape)"M10 54L40 14L70 54L40 38Z";
                sketch.Fill(chevron.Grown(5), Shadow, blur: 4).Fill(chevron, Color.White);
            }
        )
        {
            Bleed = 10,
        };

    /// <summary>Clear in the middle and white at the edges.</summary>
    public static Sprite Vignette { get; } =
        new(
            "Vignette",
            108,
            192,
            sketch =>
                sketch.Fill(
                    Shape.Box(-60, -60, 228, 312) - Shape.Box(3, 3, 102, 186, 30),
                    Color.White,
                    blur: 9
                )
        )
        {
            MaxDensity = 2,
        };

    /// <summary>
    /// Computed at each read, so it does not depend on the order in which the static members are
    /// initialised. A stored value here would be set only after the sprites above were constructed.
    /// </summary>
    private static Color Shadow => Color.Black.WithAlpha(0.35f);
}
