using static Torvenna.Content.Paints;

namespace Torvenna.Content;

/// <summary>A horned sea mine, centred on its origin.</summary>
public static class MineModel
{
    /// <summary>To the tips of its horns.</summary>
    public const float Radius = 2.4f;

    /// <summary>Where the water stands on a moored mine, from its centre.</summary>
    public const float Waterline = -0.8f;

    private const float Shell = 1.6f;

    /// <summary>Of the float collar, which shows from afar how wide a berth the mine needs.</summary>
    private const float Collar = 2.05f;

    private static readonly Model Mine = new("Mine", Draw) { Presence = Presence.Reflected, FarBeyond = 60 };

    public static SceneObject Build() => Mine.Create();

    private static void Draw(MeshBuilder mesh)
    {
        // Dark and dull, so that it stands out against any sea and sky, above a bright float.
        var casing = Paint.Satin(0x262b3c) with
        {
            Gloss = 0.3f,
        };
        var upright = mesh.Upright();
        upright.Globe(
            Shell,
            sides: 16,
            (-90, Oxide),
            (-40, Oxide),
            (-20, casing),
            (0, casing),
            (20, casing),
            (40, casing),
            (58, casing),
            (74, casing),
            (90, casing)
        );
        upright
            .At(0, 0, Waterline)
            .Lathe(
                12,
                (0, 1.2f, Oxide),
                (0.05f, Collar, SignalRed),
                (0.45f, Collar - 0.05f, SignalRed),
                (0.6f, 1.5f, casing)
            );
        upright.NearOnly().Lathe(16, (0.32f, Shell + 0.08f, Steel), (0.44f, Shell + 0.06f, Steel));
        upright
            .At(0, 0, Shell - 0.05f)
            .Lathe(6, (0, 0.36f, Iron), (0.16f, 0.3f, RedLamp), (0.46f, 0.22f, RedLamp), (0.58f, 0, RedLamp));

        DrawHorn(upright.Around(6).Turned(tilt: 66));
        DrawHorn(upright.Turned(roll: 30).Around(3).Turned(tilt: 40));
    }

    private static void DrawHorn(MeshBuilder horn)
    {
        horn.NearOnly().At(0, 0, Shell - 0.06f).Lathe(6, (0, 0.4f, Gunmetal), (0.2f, 0.32f, Gunmetal));
        horn.Lathe(
            5,
            (Shell - 0.05f, 0.27f, Steel),
            (Radius - 0.4f, 0.2f, Steel),
            (Radius - 0.3f, 0.18f, SignalRed),
            (Radius, 0.08f, SignalRed)
        );
    }
}
