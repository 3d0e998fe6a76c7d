/*
 * Paints the loading picture in code, as one opaque sprite the size of the display, through a
 * callback that is handed a sketch. The painters run from back to front, sky, sea and then ships,
 * because a later fill covers an earlier one. They line up by the shared constants for the sun,
 * the horizon and the waterline, in coordinates whose y grows downwards. Stars and glints get
 * their places from a fixed formula of their index, so no random state is involved.
 */
namespace Torvenna.Content;

/// <summary>The loading screen's picture: a battleship and its escort against the setting sun.</summary>
public static class SunsetPoster
{
    /// <summary>
    /// The sky is filled 8 units past this line, to 1198, and the sea then begins exactly on it, so
    /// that no gap shows between them.
    /// </summary>
    private const float Horizon = 1190;
    private const float SunX = 540;
    private const float SunY = 1010;
    private const float Waterline = 1290;

    private static readonly Color Sunlight = Color.Hex(0xffe9a3);

    /// <summary>
    /// Static initialisers run from top to bottom, so Sunlight above is set before the painters can
    /// need it.
    /// </summary>
    public static Sprite Sprite { get; } =
        new(
            "Sunset poster",
            Display.Width,
            Display.Height,
            sketch =>
            {
                PaintSky(sketch);
                PaintSea(sketch);
                PaintFleet(sketch);
            }
        )
        {
            IsOpaque = true,
        };

    private static void PaintSky(Sketch sketch)
    {
        sketch
            .Fill(
                Shape.Box(-8, -8, 1096, Horizon + 16),
                Ink.Down(0x191c58, 0x452d84, 0xa8448c, 0xf7707a, 0xffc46b)
            )
            .Fill(
                Shape.Circle(SunX, SunY, 640),
                Ink.Outward(
                    Sunlight,
                    Sunlight.WithAlpha(0.4f),
                    Sunlight.WithAlpha(0.1f),
                    Sunlight.WithAlpha(0)
                )
            )
            .Fill(Shape.Circle(SunX, SunY, 270), Ink.Down(0xfffde8, 0xffe58f, 0xffc45e));
        // Counts from 1, because Scatter gives 0 for index 0 in every series, which would put a
        // star in the top left corner.
        for (var star = 1; star <= 46; star++)
        {
            // A share of the top 520 units, measured downwards, which also dims the star: 0.25
            // puts it at y = 130 with an alpha of 0.6, and towards 1 it fades out above the
            // sunset.
            var height = Scatter(star, 2);
            sketch.Fill(
                Shape.Circle(Scatter(star, 1) * Display.Width, height * 520, 1.5f + 2 * Scatter(star, 3)),
                Color.White.WithAlpha(0.8f * (1 - height))
            );
        }

        // Its flat base lies on y = 0 and it spans x from 0 to 430, so mirroring it about 215
        // keeps it in the same place and the moves below set where the base goes.
        Shape cloud = "M0 0Q10 -26 62 -24Q84 -66 146 -52Q186 -100 252 -62Q310 -74 330 -32Q400 -34 430 0Z";
        var lit = Ink.Down(Color.Hex(0xb5569a, 0.85f), Color.Hex(0xffb98a, 0.95f));
        sketch
            .Fill(cloud.Moved(-110, 840), lit)
            .Fill(cloud.Mirrored(215).Moved(760, 930), lit)
            .Fill(cloud.Scaled(0.55f, 0, 0).Moved(60, 1060), lit)
            .Stroke(
                "M700 956H930M130 866H380M640 1080H990M800 1104H1080M-20 1084H210",
                Color.Hex(0xffc9a0, 0.6f),
                9
            )
            .Fill(
                "M-10 1192V1150L50 1128L96 1146L140 1136L230 1192ZM880 1192L960 1156L1000 1164L1090 1120V1192Z",
                Color.Hex(0xa8508c, 0.8f)
            );
    }

    private static void PaintSea(Sketch sketch)
    {
        const int rows = 30;
        sketch.Fill(
            Shape.Box(-8, Horizon, 1096, 740),
            Ink.Down(0xe9807f, 0x6a428f, 0x28307a, 0x161d57, 0x0b1030)
        );
        for (var row = 0; row < rows; row++)
        {
            // Runs from 1/30 at the horizon to 1 in the foreground. The power of 1.6 below crowds
            // the far rows together as perspective does: the first lies at about y = 1196, the
            // middle one at 1349 and the last at 1664.
            var near = (row + 1f) / rows;
            var (y, thickness) = (Horizon + 4 + 470 * MathF.Pow(near, 1.6f), 3 + 9 * near);
            var reach = (250 - 170 * near) * (0.45f + 0.75f * Scatter(row, 1));
            var x = SunX + (Scatter(row, 2) - 0.5f) * 150;
            sketch
                .Fill(Shape.Oval(x, y, reach, thickness / 2), Sunlight.WithAlpha(0.95f - 0.8f * near))
                .Fill(
                    Shape.Oval(Scatter(row, 3) * Display.Width, y + 6, 40 + 90 * near, thickness / 3),
                    Theme.Pink.WithAlpha(0.3f - 0.2f * near)
                );
        }
    }

    private static void PaintFleet(Sketch sketch)
    {
        var ship = Battleship().Moved(0, Waterline);
        var escort = Icons.PlaneShape.Turned(62, 50, 50);
        var steel = Ink.Down(0x3d2a6e, 0x12143c);
        // The dark reflection goes first, under the hull. The gold copy lies 3 units higher than
        // the steel one that covers it, so only a thin sunlit rim is left along the upper edges.
        // The foam comes last, to hide where the hull meets the water.
        sketch
            .Fill(
                "M120 1288H940L860 1350L690 1372L620 1430H420L370 1372L170 1350Z",
                Ink.Down(Theme.Night.WithAlpha(0.75f), Theme.Night.WithAlpha(0))
            )
            .Fill(ship.Moved(0, -3), Theme.Gold)
            .Fill(ship, steel)
            .Stroke("M588 910L960 1204M588 910L366 1000L110 1226", Color.Hex(0x2a2058, 0.6f), 2)
            .Stroke(
                "M552 1066H568M582 1066H598M612 1066H628M544 1122H556M572 1122H584M600 1122H612M628 1122H640",
                Theme.Gold,
                7
            )
            .Fill(
                "M70 1292Q300 1280 560 1288T900 1280Q950 1258 972 1276Q950 1280 1010 1294Q540 1304 70 1292Z",
                Color.Hex(0xffe3e0, 0.85f)
            );
        // The row climbs by 0.7 a step, from y = 1254 to 1243.5, to follow the deck as it rises to
        // the bow.
        for (var porthole = 0; porthole < 16; porthole++)
            sketch.Fill(
                Shape.Circle(200 + porthole * 44, 1254 - porthole * 0.7f, 3.5f),
                Theme.Gold.WithAlpha(0.85f)
            );
        foreach (
            var (x, y, scale) in (ReadOnlySpan<(float, float, float)>)
                [(800, 640, 1.15f), (680, 640, 0.7f), (810, 760, 0.7f)]
        )
            sketch.Fill(escort.Scaled(scale, 50, 50).Moved(x, y), 0x35246a);
    }

    /// <summary>In profile, bow to the right, its waterline at y = 0.</summary>
    private static Shape Battleship()
    {
        Shape hull = "M96 -62H640Q850 -64 990 -92L934 0H132Q104 -20 96 -62Z";
        Shape decks =
            "M310 -60V-104H350V-134H520V-184H536V-240H556V-270H572V-300H606V-270H624V-240H648L642 -204H634V-184H662V-134H676V-104H750V-60Z";
        Shape funnels = "M396 -130L388 -222L432 -230L444 -130ZM462 -130L454 -236L500 -244L512 -130Z";
        Shape masts =
            "M588 -300V-392M560 -350H616M572 -372H604M366 -130V-296M346 -262H386M540 -284H638M962 -86V-112M110 -60V-96";
        Shape turret = "M-40 0V-22L-30 -34H22L40 -14V0Z";
        // The turret stands on y = 0, so each move in the sum below gives the height of a deck,
        // less a few units that sink the gun into it.
        var gun = turret + ((Shape)"M20 -20L120 -48").Stroked(8) + ((Shape)"M14 -26L104 -62").Stroked(7);
        return hull
            + decks
            + funnels
            + masts.Stroked(6)
            + "M588 -392H546L556 -381L546 -370H588Z"
            + gun.Moved(712, -102)
            + gun.Moved(806, -64)
            + gun.Mirrored(0).Moved(250, -60);
    }

    /// <summary>Numbers from 0 to 1 that look random, and are the same on every run.</summary>
    private static float Scatter(int index, int series) =>
        index * index * MathF.Sqrt(series * series + 1) % 1;
}
