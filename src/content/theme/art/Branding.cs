/*
 * Paints the two marks as vector sprites from layers of fills and strokes, where later layers
 * cover earlier ones. Wordmark takes its text from Application.ProductName and its anchor from
 * Icons.AnchorShape; Emblem sets Icons.ShipShape against a sky, sun and sea clipped to a rounded
 * tile. A change to either shared shape therefore shows here as well as in the icons. ThemeContent
 * renders Emblem to a texture for the application's icon address.
 */
namespace Torvenna.Content;

/// <summary>The game's own marks.</summary>
public static class Branding
{
    /// <summary>The game's name in gold, under an anchor.</summary>
    public static Sprite Wordmark { get; } =
        new(
            "Wordmark",
            1000,
            400,
            sketch =>
            {
                // The outline is built once and reused by the layers below, so they stay in
                // register. The invariant upper case keeps the lettering the same under any system
                // language.
                var name = Shape.Text(
                    Application.ProductName.ToUpperInvariant(),
                    Font.Bold.Italic,
                    158,
                    488,
                    240,
                    letterSpacing: 0.005f
                );
                // Order matters: the dark stroke 14 lower gives a shadow, the 30-wide one a
                // backing, the thin ones a bevel, and the final fill covers the strokes' inner
                // halves. The anchor is scaled about x 50 and moved by 450, which centres it at
                // 500, half the width.
                sketch
                    .Fill(Icons.AnchorShape.Scaled(1.25f, 50, 0).Moved(450, 14), Ink.Down(0xfff3b0, 0xffb83a))
                    .Stroke("M250 84H400M310 108H400M600 84H750M600 108H690", Theme.Gold.WithAlpha(0.85f), 6)
                    .Stroke(name.Moved(0, 14), Theme.Night, 30)
                    .Stroke(name, 0x1f1a55, 30)
                    .Stroke(name.Moved(0, 7), 0xc2560f, 7)
                    .Stroke(name, Ink.Down(0xffffff, 0xffdf6b, 0xffa22b), 7)
                    .Fill(name, Ink.Down(0xfffbe6, 0xffdf6b, 0xffa62f))
                    .Fill(
                        Shape.Text(
                            "GUNS  •  WINGS  •  TORPEDOES",
                            Font.Bold,
                            36,
                            500,
                            368,
                            letterSpacing: 0.16f
                        ),
                        Theme.Text
                    );
            }
        );

    /// <summary>A warship against the setting sun; the window's icon.</summary>
    public static Sprite Emblem { get; } =
        new(
            "Emblem",
            100,
            100,
            sketch =>
                sketch
                    .Within(
                        Shape.Box(2, 2, 96, 96, 22),
                        tile =>
                            tile.Fill(Shape.Box(0, 0, 100, 70), Ink.Down(0x4b3590, 0xe0558c, 0xffb55e))
                                .Fill(Shape.Circle(50, 50, 29), Ink.Down(0xfffbd9, 0xffd86b))
                                .Fill(Shape.Box(0, 68, 100, 32), Ink.Down(0x2c62b4, 0x14245e))
                                .Stroke("M28 79H72M37 86H63M45 92H55", Theme.Gold, 3)
                                .Fill(Icons.ShipShape.Scaled(0.84f, 50, 50).Moved(0, -1), 0x151a44)
                    )
                    .Stroke(Shape.Box(3, 3, 94, 94, 21), Color.White.WithAlpha(0.35f), 2)
        );
}
