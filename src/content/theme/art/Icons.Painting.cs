/*
 * Extends Sketch with the layered effects of the coloured icons, returning the sketch so that
 * calls chain. Enamel strokes first, fills over the stroke's inner half, then clips the highlight
 * to the shape.
 */
namespace Torvenna.Content;

// The strokes that the coloured icons share.
public static partial class Icons
{
    /// <summary>Paints a shape with a dark outline and a lit upper edge.</summary>
    private static Sketch Enamel(this Sketch sketch, Shape shape, Finish finish) =>
        sketch
            .Stroke(shape, finish.Edge, 5)
            .Fill(shape, finish.Body)
            .Within(
                shape,
                inside =>
                    inside.Stroke(shape, Ink.Down(Color.White.WithAlpha(0.55f), Color.White.WithAlpha(0)), 4)
            );

    /// <summary>
    /// Takes the centre, while Draw takes a corner: size 24 at 76, 22 starts at 64, 10.
    /// </summary>
    private static Sketch Glint(this Sketch sketch, float x, float y, float size) =>
        sketch.Draw(Sparkle, x - size / 2, y - size / 2, size, size);

    /// <summary>Coins lying on one another, the lowest centred on a point.</summary>
    private static Sketch Stack(this Sketch sketch, float x, float y, int coins, float radius)
    {
        var (depth, thickness) = (radius * 0.42f, radius * 0.36f);
        // Bottom coin first, so that higher ones overlap it.
        for (var i = 0; i < coins; i++)
        {
            // Alternate coins shift 0.75 left and right, so the stack looks uneven.
            var top = Shape.Oval(x + (i % 2 - 0.5f) * 1.5f, y - i * thickness, radius, depth);
            // Three ovals half a thickness apart merge into the coin's side.
            var coin = top + top.Moved(0, thickness / 2) + top.Moved(0, thickness);
            sketch
                .Stroke(coin, Finish.Gold.Edge, 3)
                .Fill(coin, Ink.Across(0xe8920f, 0xffd24d, 0xd97f0a))
                .Fill(top, Ink.Down(0xfff0a0, 0xffcf3f));
        }
        // An embossed ring on the top coin, coins - 1 steps up.
        return sketch.Stroke(
            Shape.Oval(x, y - (coins - 1) * thickness, radius * 0.65f, depth * 0.6f),
            0xe8a01c,
            1.8f
        );
    }

    /// <summary>
    /// Callers paint this last, since it hides the lid's lower edge and any contents.
    /// </summary>
    private static Sketch ChestBody(this Sketch sketch) =>
        sketch
            .Enamel(Shape.Box(11, 52, 78, 36, 5), Finish.Wood)
            .Stroke("M13 71H87", Finish.Wood.Edge.WithAlpha(0.4f), 1.5f)
            .Enamel(
                Shape.Box(21, 52, 10, 37, 1) + Shape.Box(69, 52, 10, 37, 1) + Shape.Box(8, 49, 84, 8, 3),
                Finish.Gold
            )
            .Enamel(Shape.Box(41, 47, 18, 23, 6), Finish.Gold)
            .Fill(Shape.Circle(Mid, 56, 3.5f) + Line("M50 57V63", 3), Finish.Gold.Edge);
}
