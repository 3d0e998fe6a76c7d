/*
 * Draws the minimap's sprites as vector sketches, once each, when the class is first used. The
 * dial and the camera cone share a 300 by 300 sheet centred on 150, so they line up when laid over
 * each other at one size. The marks go through Mark, which draws them on a 100 by 100 sheet with a
 * dark rim.
 */
namespace Torvenna.Content;

/// <summary>The minimap's dial and its marks, each seen from above with its nose up.</summary>
internal static class MinimapArt
{
    /// <summary>
    /// Symmetrical about x = 50 with the bow at y = 4. The player's ship and enemy warships share
    /// it and differ only in colour.
    /// </summary>
    private const string Hull = "M50 4Q68 26 68 54V86Q68 96 58 96H42Q32 96 32 86V54Q32 26 50 4Z";

    public static Sprite Dial { get; } =
        new(
            "Dial",
            300,
            300,
            sketch =>
                sketch
                    .Fill(
                        Shape.Circle(150, 150, 148),
                        Ink.Down(Color.Hex(0x1a1c3c, 0.72f), Color.Hex(0x0c0e24, 0.8f))
                    )
                    .Stroke(Shape.Circle(150, 150, 50), Faint, 2)
                    .Stroke(Shape.Circle(150, 150, 100), Faint, 2)
                    .Stroke("M150 4V296M4 150H296", Faint, 2)
                    .Stroke(
                        Shape.Circle(150, 150, 147),
                        Ink.Down(Color.White.WithAlpha(0.4f), Color.White.WithAlpha(0.12f)),
                        3
                    )
        );

    /// <summary>As wide as the camera's view.</summary>
    public static Sprite Cone { get; } =
        new(
            "Cone",
            300,
            300,
            sketch =>
                sketch.Fill(
                    (Shape)"M150 150L99 0H201Z" & Shape.Circle(150, 150, 145),
                    Ink.Down(Theme.Teal.WithAlpha(0.16f), Theme.Teal.WithAlpha(0.6f))
                )
        );

    public static Sprite OwnShip { get; } = Mark("Own ship", () => Hull, Color.White);

    public static Sprite Warship { get; } = Mark("Warship", () => Hull, Theme.Red);

    public static Sprite Aircraft { get; } =
        Mark(
            "Aircraft",
            () =>
                "M50 6Q58 8 58 32L96 50V62L58 56V76L72 86V95L50 90L28 95V86L42 76V56L4 62V50L42 32Q42 8 50 6Z",
            Theme.Red
        );

    /// <summary>
    /// The crossed rotor blades are bare lines, so they are stroked into a shape 9 wide before they
    /// can join the filled body.
    /// </summary>
    public static Sprite Helicopter { get; } =
        Mark(
            "Helicopter",
            () =>
                Shape.Oval(50, 40, 16, 24)
                + Shape.Box(45, 40, 10, 56, 4)
                + ((Shape)"M20 10L80 70M80 10L20 70").Stroked(9),
            Theme.Red
        );

    public static Sprite Mine { get; } =
        Mark(
            "Mine",
            () => Shape.Circle(50, 50, 24) + Shape.Box(45, 12, 10, 30, 5).Around(8, 50, 50),
            Theme.Orange
        );

    /// <summary>
    /// Worked out on each call, so Dial's sketch can use it however early it runs. A static field
    /// placed here would still be unset while Dial is initialised.
    /// </summary>
    private static Color Faint => Color.White.WithAlpha(0.13f);

    /// <summary>
    /// The stroke of 8 is centred on the outline and the fill then covers its inner half, which
    /// leaves a rim 4 wide.
    /// </summary>
    private static Sprite Mark(string name, Func<Shape> outline, Color color) =>
        new(name, 100, 100, sketch => sketch.Stroke(outline(), Theme.Night, 8).Fill(outline(), color));
}
