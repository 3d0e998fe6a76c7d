namespace Torvenna.Content;

/// <summary>The game's own marks.</summary>
public static class Branding
{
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
