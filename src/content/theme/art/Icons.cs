/*
 * Draws single-colour icons by combining shapes: plus joins, minus cuts a hole through which the
 * background shows. Glyph wraps the resulting shape in a sprite, while Line and Solid turn path
 * strings into areas that can be joined or cut. Terms apply from left to right, so a cut must
 * follow the parts it goes through, and parts added after it stay whole. Shapes used by more than
 * one icon are computed properties, which hold no state and don't depend on the order in which
 * static members are initialised.
 */
namespace Torvenna.Content;

/// <summary>The icons, each drawn in a box of 100 by 100. These are white, to be tinted or put on a button.</summary>
public static partial class Icons
{
    /// <summary>
    /// The path strings are written for a side of 100, so changing this resizes the box but not the
    /// drawings in it.
    /// </summary>
    private const float Box = 100;
    private const float Mid = Box / 2;

    public static Sprite Check { get; } = Glyph("Check", () => Line("M18 54L40 75L83 28", 16));
    public static Sprite Close { get; } = Glyph("Close", () => Line("M24 24L76 76M76 24L24 76", 16));
    public static Sprite Plus { get; } = Glyph("Plus", () => Line("M50 20V80M20 50H80", 18));
    public static Sprite Minus { get; } = Glyph("Minus", () => Line("M20 50H80", 18));
    /// <summary>
    /// Chevron points left unturned, and positive angles turn clockwise: 90 gives up, 180 right and
    /// 270 down.
    /// </summary>
    public static Sprite Left { get; } = Glyph("Left", () => Chevron(0));
    public static Sprite Up { get; } = Glyph("Up", () => Chevron(90));
    public static Sprite Right { get; } = Glyph("Right", () => Chevron(180));
    public static Sprite Down { get; } = Glyph("Down", () => Chevron(270));
    public static Sprite Play { get; } = Glyph("Play", () => Solid("M30 18L82 50L30 82Z", 6));
    public static Sprite Pause { get; } = Glyph("Pause", () => Line("M34 24V76M66 24V76", 20));
    public static Sprite Menu { get; } = Glyph("Menu", () => Line("M18 26H82M18 50H82M18 74H82", 12));

    public static Sprite Refresh { get; } =
        Glyph("Refresh", () => Line("M80 60A32 32 0 1 1 72 28", 12) + Solid("M86 14V42H58Z", 3));

    /// <summary>
    /// One tick is repeated at quarter turns. It runs from 5 to 27 and so crosses the ring, whose
    /// band at the top lies between 13.5 and 20.5.
    /// </summary>
    public static Sprite Crosshair { get; } =
        Glyph(
            "Crosshair",
            () =>
                Shape.Circle(Mid, Mid, 33).Stroked(7)
                + Line("M50 5V27", 7).Around(4, Mid, Mid)
                + Shape.Circle(Mid, Mid, 9)
        );

    /// <summary>
    /// Eight copies of one tooth stand round a disc of radius 33. Their feet reach in to 24 from
    /// the centre, so the disc hides them, and the axle hole is cut last so that nothing fills it.
    /// </summary>
    public static Sprite Gear { get; } =
        Glyph(
            "Gear",
            () =>
                Solid("M44 8H56L59 26H41Z", 3).Around(8, Mid, Mid)
                + Shape.Circle(Mid, Mid, 33)
                - Shape.Circle(Mid, Mid, 15)
        );

    public static Sprite Sound { get; } =
        Glyph("Sound", () => Speaker + Line("M64 37Q73 50 64 63M76 24Q96 50 76 76", 8));

    public static Sprite SoundOff { get; } =
        Glyph("Sound off", () => Speaker + Line("M66 38L90 62M90 38L66 62", 8));
    public static Sprite Music { get; } = Glyph("Music", () => Notes);
    public static Sprite MusicOff { get; } = Glyph("Music off", () => Struck(Notes));
    public static Sprite Vibration { get; } = Glyph("Vibration", () => ShakingPhone);
    public static Sprite VibrationOff { get; } = Glyph("Vibration off", () => Struck(ShakingPhone));

    public static Sprite Cart { get; } =
        Glyph(
            "Cart",
            () =>
                Line("M8 16H21L33 67H80", 8)
                + Solid("M26 28H89L81 53H32Z", 3)
                + Shape.Circle(39, 83, 8)
                + Shape.Circle(74, 83, 8)
        );

    public static Sprite PlayAd { get; } =
        Glyph(
            "Play ad",
            () => Shape.Box(7, 26, 86, 62, 14) + Line("M34 9L50 26L66 9", 7) - Solid("M42 44L64 57L42 70Z", 3)
        );

    public static Sprite Clock { get; } = Glyph("Clock", () => Rim + Line("M50 28V52L66 61", 9));

    /// <summary>
    /// The letter is cut out of the disc, since white on white would not show.
    /// </summary>
    public static Sprite Info { get; } =
        Glyph("Info", () => Shape.Circle(Mid, Mid, 44) - Line("M50 47V72", 12) - Shape.Circle(Mid, 28, 7.5f));

    public static Sprite Question { get; } =
        Glyph("Question", () => Shape.Circle(Mid, Mid, 44) - Shape.Text("?", Font.Bold, 70, Mid, Mid));

    public static Sprite Warning { get; } =
        Glyph(
            "Warning",
            () => Solid("M50 15L88 82H12Z", 7) - Line("M50 36V57", 10) - Shape.Circle(Mid, 73, 6)
        );

    public static Sprite Mail { get; } =
        Glyph("Mail", () => Shape.Box(7, 19, 86, 62, 11) - Line("M19 32L50 56L81 32", 7));

    public static Sprite Share { get; } =
        Glyph(
            "Share",
            () =>
                Line("M73 22L26 50L73 78", 8)
                + Shape.Circle(73, 22, 15)
                + Shape.Circle(26, 50, 15)
                + Shape.Circle(73, 78, 15)
        );

    /// <summary>
    /// The brackets make the whole chain turn together; it is drawn level, which keeps the path
    /// simple, and then tilted anticlockwise.
    /// </summary>
    public static Sprite Link { get; } =
        Glyph(
            "Link",
            () =>
                (
                    Line("M40 33H24A17 17 0 0 0 24 67H40M60 33H76A17 17 0 0 1 76 67H60", 10)
                    + Line("M33 50H67", 10)
                ).Turned(-45, Mid, Mid)
        );

    /// <summary>
    /// The oval's tips, 39 from the centre, and the ends of the two lines fall within Rim's band of
    /// 36 to 44, so they merge with it and don't poke out.
    /// </summary>
    public static Sprite Globe { get; } =
        Glyph("Globe", () => Rim + Shape.Oval(Mid, Mid, 17, 39).Stroked(6) + Line("M14 37H86M14 63H86", 6));

    public static Sprite Download { get; } =
        Glyph("Download", () => Line("M50 12V60M29 42L50 63L71 42M15 70V86H85V70", 11));

    public static Sprite Bell { get; } =
        Glyph(
            "Bell",
            () =>
                Solid("M16 72Q26 62 26 42A24 24 0 0 1 74 42Q74 62 84 72Z", 3)
                + Line("M50 11V18", 10)
                + "M38 81H62A12 12 0 0 1 38 81Z"
        );

    public static Sprite Person { get; } =
        Glyph("Person", () => Shape.Circle(Mid, 30, 20) + Solid("M17 86Q17 60 50 60T83 86Z", 4));

    /// <summary>
    /// The door runs down to 100, past the foot of the house, so the cut is open below and its
    /// lower rounded corners don't show.
    /// </summary>
    public static Sprite Home { get; } =
        Glyph("Home", () => Solid("M50 13L89 49H78V85H22V49H11Z", 4) - Shape.Box(40, 60, 20, 40, 5));

    public static Sprite Chart { get; } = Glyph("Chart", () => Line("M22 58V80M50 20V80M78 40V80", 19));

    public static Sprite Bin { get; } =
        Glyph(
            "Bin",
            () =>
                Solid("M25 37H75L70 87H30Z", 4)
                + Line("M17 23H83M41 13H59", 9)
                - Line("M41 48V76M59 48V76", 6)
        );

    public static Sprite Cloud { get; } =
        Glyph(
            "Cloud",
            () => Shape.Box(6, 44, 88, 36, 18) + Shape.Circle(42, 43, 23) + Shape.Circle(67, 47, 16)
        );

    public static Sprite Shield { get; } =
        Glyph(
            "Shield",
            () => Solid("M50 9L84 21V48Q84 76 50 91Q16 76 16 48V21Z", 3) - Line("M34 50L46 62L67 38", 9)
        );

    public static Sprite Flag { get; } =
        Glyph("Flag", () => Line("M20 10V90", 9) + Solid("M24 17Q40 9 54 17T86 17V55Q68 63 54 55T24 55Z", 2));

    /// <summary>
    /// Glint also draws this sprite, so a change here shows on the coin pile, the open chest and
    /// the gem.
    /// </summary>
    public static Sprite Sparkle { get; } =
        Glyph("Sparkle", () => "M50 4Q55 45 96 50Q55 55 50 96Q45 55 4 50Q45 45 50 4Z");

    public static Sprite Brush { get; } =
        Glyph(
            "Brush",
            () =>
                Solid("M88 10Q76 42 56 59L43 47Q58 25 88 10Z", 3)
                + "M36 54L50 68Q48 92 7 90Q19 83 20 71Q22 56 36 54Z"
        );

    public static Sprite Anchor { get; } = Glyph("Anchor", () => AnchorShape);

    /// <summary>A fighter from above, nose up.</summary>
    public static Sprite Plane { get; } = Glyph("Plane", () => PlaneShape);

    /// <summary>
    /// The waves belong to this icon alone; ShipShape leaves them out because the emblem paints its
    /// own sea.
    /// </summary>
    public static Sprite Ship { get; } =
        Glyph("Ship", () => ShipShape + Line("M8 88Q15 82 22 88T36 88T50 88T64 88T78 88T92 88", 4.5f));

    /// <summary>
    /// Drawn upright from -6 to 100, taller than the box allows, and then turned so that it lies
    /// along the longer diagonal with its nose to the upper right. The two slits are 40 wide
    /// against a body of 26, so they cut right through it.
    /// </summary>
    public static Sprite Torpedo { get; } =
        Glyph(
            "Torpedo",
            () =>
                (
                    (Shape)"M50 -6Q63 0 63 20V66L54 94H46L37 66V20Q37 0 50 -6Z"
                    + Solid("M50 72L68 88V100L50 93L32 100V88Z", 1.5f)
                    - Shape.Box(30, 20, 40, 4)
                    - Shape.Box(30, 62, 40, 3)
                ).Turned(45, Mid, Mid)
        );

    /// <summary>A ring of dots that fade anticlockwise; turn it to show that something is under way.</summary>
    public static Sprite Spinner { get; } =
        new(
            "Spinner",
            Box,
            Box,
            sketch =>
            {
                const int dots = 10;
                // Counting from 1 keeps the faintest dot visible: the first has radius 4.95 and
                // opacity 0.1, the tenth radius 9 and opacity 1, back at the top after 360
                // degrees. Without the cast, i / dots would be an integer division and give 0 for
                // all but the last dot.
                for (var i = 1; i <= dots; i++)
                    sketch.Fill(
                        Shape.Circle(Mid, 11, 4.5f + 4.5f * i / dots).Turned(360f * i / dots, Mid, Mid),
                        Color.White.WithAlpha((float)i / dots)
                    );
            }
        );

    internal static Shape PlaneShape
    {
        get
        {
            // Holds the right wing and the right tailplane. Mirroring about 50 leaves a gap from
            // 49 to 51, which the fuselage covers.
            Shape wing = "M51 28L91 35Q100 43 91 49L51 56ZM51 78L67 84Q72 89 66 92H51Z";
            return wing
                + wing.Mirrored(Mid)
                + "M50 6Q59 10 58 40L53 94H47L42 40Q41 10 50 6Z"
                + Line("M35 12H65", 4)
                - Shape.Oval(Mid, 42, 3.5f, 8);
        }
    }

    /// <summary>
    /// Joined into one silhouette because its users fill it with a single ink. The gun barrels
    /// start inside the two turret boxes, so move each pair together.
    /// </summary>
    internal static Shape ShipShape =>
        Solid("M5 60H68L96 55L84 77H12Z", 1.5f)
        + "M28 56V45H36V33H43V27H54V38H62V46H66V56Z"
        + Line("M48 13V30M42 19H54M74 49L90 42M19 52L7 46", 3.5f)
        + Shape.Box(69, 46, 11, 9, 3)
        + Shape.Box(14, 49, 11, 7, 3);

    /// <summary>
    /// The shank starts at 27, inside the ring's band of 22.5 to 29.5; a higher start would run
    /// into the hole. Coin and the wordmark scale this shape too.
    /// </summary>
    internal static Shape AnchorShape =>
        Shape.Circle(Mid, 17, 9).Stroked(7)
        + Line("M50 27V88M33 38H67M17 64Q22 87 50 88Q78 87 83 64", 9)
        + Solid("M12 52L29 65L8 71ZM88 52L71 65L92 71Z", 1.5f);

    /// <summary>
    /// Its outer radius is 40 + 8 / 2 = 44, the same as the solid discs of Info and Question, so
    /// the round icons match in size.
    /// </summary>
    private static Shape Rim => Shape.Circle(Mid, Mid, 40).Stroked(8);

    private static Shape Speaker => Solid("M11 39H27L49 20V80L27 61H11Z", 4);

    private static Shape Notes =>
        Line("M38 74V26M81 65V17", 8)
        + Solid("M36 22L83 12V27L36 37Z", 2)
        + Shape.Oval(27, 76, 15, 12)
        + Shape.Oval(70, 67, 15, 12);

    private static Shape ShakingPhone =>
        Shape.Box(33, 15, 34, 70, 7).Stroked(8)
        + Line("M46 74H54M18 30L10 40L18 50L10 60L18 70M82 30L90 40L82 50L90 60L82 70", 5.5f);

    /// <summary>
    /// The shape is built when the sketch is painted, not when the property is set up.
    /// </summary>
    private static Sprite Glyph(string name, Func<Shape> shape) =>
        new(name, Box, Box, sketch => sketch.Fill(shape(), Color.White));

    /// <summary>
    /// Turns a path into an area of the given full width: 16 means 8 to either side.
    /// </summary>
    private static Shape Line(Shape path, float width) => path.Stroked(width);

    /// <summary>
    /// Pushes the outline outwards by the rounding, so paths must leave that much room. Play's left
    /// edge at 30 ends up at 24.
    /// </summary>
    private static Shape Solid(Shape outline, float rounding) => outline.Grown(rounding);

    private static Shape Chevron(float degrees) => Line("M62 19L31 50L62 81", 16).Turned(degrees, Mid, Mid);

    /// <summary>
    /// Cuts a band 20 wide and then lays a bar 8 wide along its middle, leaving a gap of (20 - 8) /
    /// 2 = 6 on both sides. Without the gap the white bar would merge with the white icon.
    /// </summary>
    private static Shape Struck(Shape shape) => shape - Line("M14 12L88 88", 20) + Line("M14 12L88 88", 8);
}
