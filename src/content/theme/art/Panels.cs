namespace Torvenna.Content;

/// <summary>The surfaces that the UI is built from. The white ones are meant to be tinted.</summary>
public static class Panels
{
    /// <summary>The solid body of a popup.</summary>
    public static Sprite Card { get; } =
        new(
            "Card",
            200,
            400,
            sketch =>
                sketch
                    .Fill(Shape.Box(0, 14, 200, 400, 60), Color.Black.WithAlpha(0.5f), blur: 16)
                    .Fill(Shape.Box(0, 0, 200, 400, 60), Ink.Down(0x343e8c, 0x232a66, 0x181c48))
                    .Stroke(
                        Shape.Box(2, 2, 196, 396, 58),
                        Ink.Down(White(0.5f), White(0.14f), White(0.1f)),
                        4
                    )
        )
        {
            Border = 90,
            Bleed = 56,
        };

    /// <summary>Smoked glass, for what floats over the game.</summary>
    public static Sprite Glass { get; } =
        Rimmed("Glass", 40, Ink.Down(Color.Hex(0x1a1c3c, 0.66f), Color.Hex(0x0c0e24, 0.76f)), 0.4f, 0.12f);

    /// <summary>Glass with round ends.</summary>
    public static Sprite Pill { get; } =
        Rimmed("Pill", 60, Ink.Down(Color.Hex(0x1a1c3c, 0.66f), Color.Hex(0x0c0e24, 0.76f)), 0.4f, 0.12f);

    /// <summary>A raised cell: a list row, a shop item.</summary>
    public static Sprite Tile { get; } = Rimmed("Tile", 34, Ink.Down(0x3f4b9e, 0x2f3880), 0.28f, 0.05f);

    /// <summary>A tile that is chosen or special.</summary>
    public static Sprite GoldTile { get; } =
        Rimmed("Gold tile", 34, Ink.Down(0xffc94a, 0xe8791c), 0.75f, 0.2f);

    /// <summary>A sunken area: a field, a log, the bed of a list.</summary>
    public static Sprite Well { get; } = Rimmed("Well", 30, Color.Hex(0x080a20, 0.6f), 0.03f, 0.16f);

    /// <summary>A well with round ends: the bed of a bar or a switch.</summary>
    public static Sprite Track { get; } = Rimmed("Track", 60, Color.Hex(0x06081a, 0.78f), 0.04f, 0.2f);

    public static Sprite Rounded { get; } = Rimmed("Rounded", 30, Color.White, 0, 0);

    public static Sprite Capsule { get; } = Rimmed("Capsule", 60, Color.White, 0, 0);

    /// <summary>A shaded capsule: the filling of a bar.</summary>
    public static Sprite Bar { get; } = Rimmed("Bar", 60, Ink.Down(0xffffff, 0xf2f2f2, 0xb4b4b4), 0, 0);

    /// <summary>The outline of a tile, to mark it as chosen.</summary>
    public static Sprite Frame { get; } =
        new("Frame", 96, 96, sketch => sketch.Stroke(Shape.Box(3.5f, 3.5f, 89, 89, 31), Color.White, 7))
        {
            Border = 40,
        };

    public static Sprite Disc { get; } =
        new("Disc", 100, 100, sketch => sketch.Fill(Shape.Circle(50, 50, 49), Color.White));

    public static Sprite Ring { get; } =
        new("Ring", 100, 100, sketch => sketch.Stroke(Shape.Circle(50, 50, 44), Color.White, 10));

    /// <summary>The handle of a slider or a switch.</summary>
    public static Sprite Knob { get; } =
        new(
            "Knob",
            64,
            64,
            sketch =>
                sketch
                    .Fill(Shape.Circle(32, 36, 31), Color.Black.WithAlpha(0.45f), blur: 4)
                    .Fill(Shape.Circle(32, 32, 31), Ink.Down(0xffffff, 0xc9d0f2))
        )
        {
            Bleed = 14,
        };

    public static Sprite Glow { get; } =
        new(
            "Glow",
            128,
            128,
            sketch =>
                sketch.Fill(
                    Shape.Box(0, 0, 128, 128),
                    Ink.Outward(White(1), White(0.5f), White(0.15f), White(0))
                )
        )
        {
            MaxDensity = 1,
        };

    /// <summary>The sunburst behind a prize.</summary>
    public static Sprite Rays { get; } =
        new(
            "Rays",
            400,
            400,
            sketch =>
                sketch.Fill(
                    ((Shape)"M200 200L174 0H226Z").Around(12, 200, 200),
                    Ink.Outward(White(0.9f), White(0.4f), White(0))
                )
        )
        {
            MaxDensity = 1.4f,
        };

    /// <summary>The soft-edged opening of a <see cref="CutoutImage"/>.</summary>
    public static Sprite Hole { get; } =
        new(
            "Hole",
            160,
            160,
            sketch =>
                sketch.Fill(
                    Shape.Box(-40, -40, 240, 240) - Shape.Box(12, 12, 136, 136, 52),
                    Color.White,
                    blur: 4
                )
        )
        {
            Border = 76,
        };

    /// <summary>A banner with folded ends, for a popup's headline.</summary>
    public static Sprite Ribbon { get; } =
        new(
            "Ribbon",
            260,
            150,
            sketch =>
            {
                Shape tail = "M4 36H90V146H4L34 91Z";
                Shape fold = "M56 118H90V146Z";
                sketch
                    .Fill(tail + tail.Mirrored(130), Ink.Down(0xd8304f, 0xa81c40))
                    .Fill(fold + fold.Mirrored(130), 0x66102c)
                    .Fill(Shape.Box(56, 2, 148, 120, 14), Ink.Down(0xff7077, 0xe03052))
                    .Stroke("M72 15H188M72 109H188", Theme.Gold.WithAlpha(0.85f), 3);
            }
        )
        {
            Border = new(110, 74),
        };

    /// <summary>The deep-water background of a full screen.</summary>
    public static Sprite Backdrop { get; } =
        new(
            "Backdrop",
            Display.Width,
            Display.Height,
            sketch =>
            {
                sketch
                    .Fill(Shape.Box(-8, -8, 1096, 1936), Ink.Down(0x2b2a70, 0x1a1f55, 0x11173f, 0x0b1030))
                    .Fill(
                        Shape.Oval(900, 0, 900, 700),
                        Ink.Outward(Theme.Pink.WithAlpha(0.22f), Theme.Pink.WithAlpha(0))
                    );
                Shape swell = "M-400 1560Q-200 1480 0 1560T400 1560T800 1560T1200 1560T1600 1560V2000H-400Z";
                for (var i = 0; i < 3; i++)
                    sketch.Fill(swell.Moved(i * 150, i * 120), Theme.Blue.WithAlpha(0.04f));
            }
        )
        {
            IsOpaque = true,
            MaxDensity = 0.5f,
        };

    private static Color White(float alpha) => Color.White.WithAlpha(alpha);

    /// <summary>A rounded box whose rim catches more or less light at its top and its bottom.</summary>
    private static Sprite Rimmed(string name, float radius, Ink body, float topLight, float bottomLight)
    {
        const float rim = 3;
        var size = new Vector2(2 * radius + 8, Math.Max(2 * radius + 2, 120));
        var edge = Shape.Box(rim / 2, rim / 2, size.X - rim, size.Y - rim, radius - rim / 2);
        return new(
            name,
            size.X,
            size.Y,
            sketch =>
                sketch
                    .Fill(Shape.Box(0, 0, size.X, size.Y, radius), body)
                    .Stroke(edge, Ink.Down(White(topLight), White(bottomLight)), rim)
        )
        {
            Border = radius,
            // A clear margin lets a small or turned copy keep a smooth edge.
            Bleed = 6,
        };
    }
}
