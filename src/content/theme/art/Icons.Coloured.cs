/*
 * Builds multicoloured sprites by handing Painted a callback that lays shapes on a sketch from
 * back to front. Most parts go through Enamel with a Finish, and plain fills and strokes add
 * details on top. Coin is itself drawn into the stacks, the bag and the open chest, so a change to
 * it spreads to them. Reordering the calls in a callback changes what hides what, and several
 * joins rely on being covered by a later part.
 */
namespace Torvenna.Content;

// The icons that bring their own colours.
public static partial class Icons
{
    public static Sprite Coin { get; } =
        Painted(
            "Coin",
            sketch =>
            {
                // The anchor shrinks about the coin's centre and is painted twice: a dark copy 2
                // lower, then the pale one, which makes it look raised.
                var stamp = AnchorShape.Scaled(0.52f, Mid, Mid);
                sketch
                    .Enamel(Shape.Circle(Mid, Mid, 44), Finish.Gold)
                    .Fill(Shape.Circle(Mid, Mid, 33), Ink.Down(0xe8920f, 0xffc233))
                    .Fill(stamp.Moved(0, 2), 0xb8650a)
                    .Fill(stamp, 0xfff3b0);
            }
        );

    /// <summary>
    /// With radius 28 a coin is 10.08 thick, so the fifth lies at 76 - 4 * 10.08 = 35.68 and the
    /// lowest edge comes to about 97.8, just inside the box. A face-on coin then overlaps the
    /// stack's right side.
    /// </summary>
    public static Sprite CoinStack { get; } =
        Painted(
            "Coin stack",
            sketch => sketch.Stack(38, 76, coins: 5, radius: 28).Draw(Coin, 44, 40, 54, 54)
        );

    /// <summary>
    /// The tall middle stack is painted first, so the two shorter ones stand in front of it, and
    /// the face-on coin comes before them all.
    /// </summary>
    public static Sprite CoinPile { get; } =
        Painted(
            "Coin pile",
            sketch =>
                sketch
                    .Stack(50, 62, 7, 19)
                    .Stack(22, 76, 5, 19)
                    .Stack(78, 76, 4, 19)
                    .Draw(Coin, 28, 52, 44, 44)
                    .Glint(80, 24, 22)
        );

    /// <summary>
    /// The gathered neck goes down first, the sack overlaps its foot, and the gold band from 27 to
    /// 35 hides the join at about 30.
    /// </summary>
    public static Sprite CoinBag { get; } =
        Painted(
            "Coin bag",
            sketch =>
                sketch
                    .Enamel("M39 32L29 11Q40 6 45 12Q52 3 58 11Q64 7 72 11L61 32Z", Finish.Leather)
                    .Enamel("M38 30H62Q90 52 88 76Q86 93 50 93T12 76Q10 52 38 30Z", Finish.Leather)
                    .Enamel(Shape.Box(33, 27, 34, 8, 4), Finish.Gold)
                    .Draw(Coin, 29, 44, 42, 42)
        );

    /// <summary>
    /// The lid ends at 50 and ChestBody comes last, so its gold band, which starts at 49, covers
    /// the seam. The lid's straps at 21 to 31 and 69 to 79 line up with those of ChestBody; move
    /// them together.
    /// </summary>
    public static Sprite Chest { get; } =
        Painted(
            "Chest",
            sketch =>
                sketch
                    .Enamel("M10 50V38Q10 16 32 16H68Q90 16 90 38V50Z", Finish.Wood)
                    .Stroke("M13 33H87", Finish.Wood.Edge.WithAlpha(0.4f), 1.5f)
                    .Enamel(
                        "M21 50V30Q21 19 27 15H36Q31 20 31 30V50ZM79 50V30Q79 19 73 15H64Q69 20 69 30V50Z",
                        Finish.Gold
                    )
                    .ChestBody()
        );

    /// <summary>
    /// The coins are drawn before ChestBody so that its front hides their lower parts and they seem
    /// to lie inside. The coin at 14, 31 reaches down to 59, for example, while the band starts at
    /// 49.
    /// </summary>
    public static Sprite OpenChest { get; } =
        Painted(
            "Open chest",
            sketch =>
                sketch
                    .Enamel("M14 50L9 20Q9 9 22 9H78Q91 9 91 20L86 50Z", Finish.Wood)
                    .Fill("M20 50L17 22Q17 17 24 17H76Q83 17 83 22L80 50Z", Ink.Down(0x4a2410, 0xe89a2a))
                    .Draw(Coin, 35, 21, 30, 30)
                    .Draw(Coin, 14, 31, 28, 28, -20)
                    .Draw(Coin, 58, 30, 28, 28, 20)
                    .Draw(Coin, 36, 35, 26, 26)
                    .ChestBody()
                    .Glint(76, 22, 24)
        );

    public static Sprite Heart { get; } =
        Painted(
            "Heart",
            sketch =>
                sketch
                    .Enamel(
                        "M50 89C20 68 7 53 7 35C7 10 40 5 50 28C60 5 93 10 93 35C93 53 80 68 50 89Z",
                        Finish.Ruby
                    )
                    .Stroke("M18 36Q18 24 29 23", Color.White.WithAlpha(0.7f), 6)
        );

    /// <summary>The red disc with a cross that stands for health.</summary>
    public static Sprite Health { get; } =
        Painted(
            "Health",
            sketch =>
                sketch
                    .Fill(Shape.Circle(Mid, Mid, 48), Finish.Ruby.Body)
                    .Fill(Line("M50 29V71M29 50H71", 15), Color.White)
        );

    /// <summary>
    /// The pale inner star shrinks about 50, 54, the centre that StarShape uses, so it stays
    /// concentric.
    /// </summary>
    public static Sprite Star { get; } =
        Painted(
            "Star",
            sketch =>
                sketch
                    .Enamel(StarShape, Finish.Gold)
                    .Fill(StarShape.Scaled(0.55f, Mid, 54), Color.White.WithAlpha(0.28f))
        );

    /// <summary>The place of a star not yet won.</summary>
    public static Sprite EmptyStar { get; } =
        Painted("Empty star", sketch => sketch.Enamel(StarShape, Finish.Slate));

    /// <summary>
    /// The points and the three balls are joined before painting, so one outline runs round them
    /// all and none crosses the joins. The band then covers the foot, and the ruby goes on last.
    /// </summary>
    public static Sprite Crown { get; } =
        Painted(
            "Crown",
            sketch =>
                sketch
                    .Enamel(
                        (Shape)"M18 76L10 32L33 51L50 20L67 51L90 32L82 76Z"
                            + Shape.Circle(11, 30, 6.5f)
                            + Shape.Circle(Mid, 18, 7.5f)
                            + Shape.Circle(89, 30, 6.5f),
                        Finish.Gold
                    )
                    .Enamel(Shape.Box(16, 73, 68, 12, 5), Finish.Gold)
                    .Enamel("M50 47L57 57L50 67L43 57Z", Finish.Ruby)
        );

    /// <summary>
    /// Shares KeyShape with EmptyKey, so the found and the missing key match in outline.
    /// </summary>
    public static Sprite Key { get; } = Painted("Key", sketch => sketch.Enamel(KeyShape, Finish.Gold));

    /// <summary>The place of a key not yet found.</summary>
    public static Sprite EmptyKey { get; } =
        Painted("Empty key", sketch => sketch.Enamel(KeyShape, Finish.Slate));

    /// <summary>
    /// The shackle's legs run down to 48, but the body starts at 43 and is painted later, so their
    /// ends are hidden.
    /// </summary>
    public static Sprite Lock { get; } =
        Painted(
            "Lock",
            sketch =>
                sketch
                    .Enamel(Line("M32 48V31A18 18 0 0 1 68 31V48", 10), Finish.Steel)
                    .Enamel(Shape.Box(17, 43, 66, 49, 12), Finish.Gold)
                    .Fill(Shape.Circle(Mid, 62, 8) + Line("M50 64V78", 7), Finish.Gold.Edge)
        );

    public static Sprite Gift { get; } =
        Painted(
            "Gift",
            sketch =>
            {
                // Half of the bow; mirroring about 50 sends its left side from 16 to 84.
                Shape loop = "M50 31C40 2 16 8 22 23Q27 32 50 31Z";
                // The lid overlaps the top of the box, from 46 to 50, and the upright ribbon comes
                // last so that it crosses both.
                sketch
                    .Enamel(loop + loop.Mirrored(Mid), Finish.Gold)
                    .Enamel(Shape.Box(16, 46, 68, 46, 7), Finish.Ruby)
                    .Enamel(Shape.Box(10, 31, 80, 19, 6), Finish.Ruby)
                    .Enamel(Shape.Box(43, 30, 14, 62, 2), Finish.Gold);
            }
        );

    /// <summary>
    /// The handles end just inside the cup's outline, so the cup, painted next, hides their ends.
    /// </summary>
    public static Sprite Trophy { get; } =
        Painted(
            "Trophy",
            sketch =>
                sketch
                    .Enamel(Line("M28 21H11Q9 46 34 51M72 21H89Q91 46 66 51", 6), Finish.Gold)
                    .Enamel("M25 10H75Q77 54 56 62Q54 73 65 79H35Q46 73 44 62Q23 54 25 10Z", Finish.Gold)
                    .Enamel(Shape.Box(27, 79, 46, 13, 4), Finish.Wood)
                    .Fill(Shape.Star(Mid, 33, 14, 6.5f), 0xfff8d6)
        );

    /// <summary>
    /// The red strap crosses over the blue one, and the disc, whose top is at 65 - 28 = 37, covers
    /// the straps' ends at 44.
    /// </summary>
    public static Sprite Medal { get; } =
        Painted(
            "Medal",
            sketch =>
                sketch
                    .Enamel("M78 7H56L38 44H60Z", Finish.Sapphire)
                    .Enamel("M22 7H44L62 44H40Z", Finish.Ruby)
                    .Enamel(Shape.Circle(Mid, 65, 28), Finish.Gold)
                    .Fill(Shape.Star(Mid, 66, 18, 8), 0xfff8d6)
        );

    /// <summary>
    /// The facets are translucent white over one blue body, so they lighten its gradient instead of
    /// replacing it. Their edges meet at 41, the gem's widest line; keep the three paths in step.
    /// </summary>
    public static Sprite Gem { get; } =
        Painted(
            "Gem",
            sketch =>
                sketch
                    .Enamel("M27 16H73L93 41L50 90L7 41Z", Finish.Sapphire)
                    .Fill("M27 16L34 41H7ZM50 16L66 41H34ZM73 16L93 41H66Z", Color.White.WithAlpha(0.35f))
                    .Fill("M34 41H66L50 90Z", Color.White.WithAlpha(0.25f))
                    .Glint(74, 22, 26)
        );

    public static Sprite Bolt { get; } =
        Painted("Bolt", sketch => sketch.Enamel(Solid("M60 8L21 56H46L39 92L80 41H54Z", 2), Finish.Gold));

    /// <summary>
    /// The bar's ends lie about 39.6 from the centre, within the ring's band of 36.5 to 47.5, so
    /// they don't stick out. Ring and bar form one shape and share one gradient, painted after the
    /// text to strike it out.
    /// </summary>
    public static Sprite NoAds { get; } =
        Painted(
            "No ads",
            sketch =>
                sketch
                    .Fill(Shape.Circle(Mid, Mid, 42), Ink.Down(0xffffff, 0xd5daf7))
                    .Fill(Shape.Text("ADS", Font.Bold, 32, Mid, Mid), Theme.Navy)
                    .Fill(Shape.Circle(Mid, Mid, 42).Stroked(11) + Line("M22 22L78 78", 7), Finish.Ruby.Body)
        );

    /// <summary>A gloved hand whose fingertip is near the top, a little left of the middle.</summary>
    public static Sprite Hand { get; } =
        Painted(
            "Hand",
            sketch =>
                sketch
                    .Enamel(
                        "M33 58V14A7.5 7.5 0 0 1 48 14V38A6.5 6.5 0 0 1 61 40A6.5 6.5 0 0 1 74 44A6 6 0 0 1 86 48V62Q86 74 78 83H41Q30 74 15 56A7.5 7.5 0 0 1 26 48Z",
                        Finish.Glove
                    )
                    .Stroke("M48 38V51M61 41V52M74 45V54", Finish.Glove.Edge.WithAlpha(0.6f), 2.2f)
                    .Enamel(Shape.Box(37, 82, 45, 12, 4), Finish.Sapphire)
        );

    /// <summary>A fat arrow pointing down, for a tutorial.</summary>
    public static Sprite Arrow { get; } =
        Painted("Arrow", sketch => sketch.Enamel(Solid("M37 11H63V48H85L50 89L15 48H37Z", 4), Finish.Gold));

    /// <summary>
    /// The centre is at 54, not Mid; Star's highlight repeats that number, so change both together.
    /// </summary>
    private static Shape StarShape => Shape.Star(Mid, 54, 43, 21).Grown(4);

    /// <summary>
    /// The hole is cut after the union, or the bow would fill it again. Upright, the bow reaches y
    /// -3, outside the box; turned onto the diagonal and scaled, it ends at about 50 - (21.2 + 23)
    /// * 0.94 = 8.5 from the edges it faces.
    /// </summary>
    private static Shape KeyShape =>
        (
            Shape.Circle(Mid, 20, 23)
            + Line("M50 40V97", 12)
            + Shape.Box(50, 72, 21, 9, 2)
            + Shape.Box(50, 88, 21, 9, 2)
            - Shape.Circle(Mid, 18, 9)
        )
            .Turned(45, Mid, Mid)
            .Scaled(0.94f, Mid, Mid);

    /// <summary>
    /// Gives the callback the same 100 by 100 space as Glyph, but leaves the colours to it.
    /// </summary>
    private static Sprite Painted(string name, Action<Sketch> paint) => new(name, Box, Box, paint);
}
