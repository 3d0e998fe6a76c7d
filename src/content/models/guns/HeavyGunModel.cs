/*
 * Defines the heavy gun as three models, for base, weapon and barrel, in one static Design; Build
 * makes new GunParts around it. The base is drawn from the deck up, but the weapon and the barrel
 * have their origin at the trunnion and point along z. Sizes are matched across the methods: the
 * weapon's drum fits between the base's cheeks, and the barrel starts inside the weapon's sleeve.
 */
using static Torvenna.Content.Paints;

namespace Torvenna.Content;

/// <summary>The player's heavy gun: one great barrel in a riveted, armoured turret.</summary>
public static class HeavyGunModel
{
    private const float Reach = 7.6f;
    private const float Roof = 2.45f;

    private static readonly GunDesign Design = new(
        "Heavy gun",
        GunFittings.Part("Base", DrawBase),
        GunFittings.Part("Weapon", DrawWeapon),
        GunFittings.Part("Barrel", DrawBarrel)
    )
    {
        Trunnion = new(0, GunFittings.TrunnionHeight, 0.5f),
        Reach = Reach,
        Elevation = GunFittings.Elevation,
        Recoil = 0.9f,
        Colour = Color.Hex(0x93a3c4),
    };

    public static GunParts Build() => new(Design);

    private static void DrawBase(MeshBuilder mesh)
    {
        mesh.Turntable(radius: 2.2f);
        mesh.At(0, 0, -0.55f)
            .Tower(
                0.32f,
                (0.38f, 3.1f, 3.1f, 0, TintedDark),
                (0.7f, 3.4f, 3.3f, 0, Tinted),
                (1.45f, 3.4f, 3.3f, 0, Yellow),
                (1.6f, 3.3f, 3.16f, -0.01f, Tinted),
                (Roof - 0.1f, 2.8f, 2.2f, -0.1f, Steel),
                (Roof, 2.6f, 2, -0.1f, Tinted)
            );
        // The inner faces stand at 0.95 - 0.7 / 2 = 0.6, which leaves a slot 1.2 wide, just the
        // length of the cross drum in DrawWeapon.
        mesh.BothSides()
            .At(0.95f, 0.9f, 0.6f)
            .Tower(
                0.3f,
                (0, 0.7f, 1.6f, 0, Tinted),
                (1.3f, 0.66f, 1.2f, -0.1f, Steel),
                (1.4f, 0.5f, 1, -0.1f, TintedDark)
            );

        DrawRoof(mesh.At(0, Roof, -0.65f));
        // Lies on the sloping rear wall, halfway between the floors at 1.6 and 2.35. Over that
        // height of 0.75 the wall goes from z = -2.14 to -1.75, a slope of about 28 degrees, so a
        // change to those floors needs a new place and tilt here.
        DrawBackPlate(mesh.At(0, 1.97f, -1.95f).Turned(tilt: -28, heading: 180));

        var rangefinder = mesh.BothSides().At(1.35f, 2.05f, -0.7f);
        rangefinder
            .Turned(heading: 90)
            .Lathe(
                12,
                (0, 0.27f, Iron),
                (0.2f, 0.27f, TintedDark),
                (0.21f, 0.21f, TintedDark),
                (0.42f, 0.21f, Yellow),
                (0.43f, 0.27f, Tinted),
                (0.62f, 0.27f, Steel),
                (0.68f, 0.18f, Iron)
            );
        mesh.At(0, 0.95f, -2.2f)
            .Row(3, y: 0.26f)
            .Tube(
                0.025f,
                Steel,
                Vector3.Up,
                new(-0.3f, 0, 0),
                new(-0.26f, 0, -0.14f),
                new(0.26f, 0, -0.14f),
                new(0.3f, 0, 0)
            );
    }

    private static void DrawRoof(MeshBuilder roof)
    {
        // The rivets follow the edge of the roof, 0.1 inside it: the floor is 2.6 by 2, and the
        // rows lie at 0.9 along z and 1.2 along x to either side. They stop short of the cut
        // corners, which take 2 * 0.32 / 2 = 0.32 off each end.
        roof.Row(2, z: 1.8f).Row(9, x: 0.22f).Upright().Rivet(0.04f, Chrome);
        roof.Row(2, x: 2.4f).Row(6, z: 0.24f).Upright().Rivet(0.04f, Chrome);

        var cupola = roof.At(-0.58f, 0, -0.15f).Upright();
        cupola.Lathe(
            16,
            (0, 0.5f, Iron),
            (0.05f, 0.44f, Glass),
            (0.17f, 0.43f, Steel),
            (0.18f, 0.48f, TintedDark),
            (0.25f, 0.42f, Tinted),
            (0.31f, 0.2f, Tinted)
        );
        cupola.Around(8).At(0, 0.43f, 0.1f).Box(0.13f, 0.06f, 0.16f, Iron);
        cupola.At(0, 0, 0.4f).Handwheel(0.17f);

        roof.At(0.6f, 0.02f, -0.38f).Upright().Vent(0.7f, 0.62f, slats: 5);
        var sight = roof.At(0.62f, 0, 0.45f);
        sight.Block(0.42f, 0.34f, 0.5f, TintedDark, corner: 0.3f);
        // A panel is one-sided, so it is turned to face back, and it stands 0.005 off the block to
        // keep the two surfaces from flickering.
        sight.At(0, 0.18f, -0.255f).Turned(heading: 180).Panel(0.24f, 0.13f, CyanLamp);
    }

    private static void DrawBackPlate(MeshBuilder plate)
    {
        plate.Box(1.7f, 0.56f, 0.1f, Iron);
        plate.At(0, -0.17f, 0.055f).HazardStripe(1.6f, 0.13f);
        plate.At(0.18f, 0.08f, 0.05f).Gauge(0.15f, needle: -30);
        plate.At(-0.18f, 0.08f, 0.05f).Gauge(0.15f, needle: 70);
        plate.At(0.6f, 0.08f, 0.05f).Indicator(RedLamp);
        plate.At(-0.6f, 0.08f, 0.05f).Indicator(GreenLamp);
    }

    private static void DrawWeapon(MeshBuilder mesh)
    {
        mesh.Turned(heading: 90)
            .Lathe(
                18,
                (-0.6f, 0.62f, Steel),
                (-0.52f, 0.72f, Sailcloth),
                (-0.25f, 0.76f, Sailcloth.Shaded(0.8f)),
                (-0.15f, 0.71f, Sailcloth),
                (0.15f, 0.71f, Sailcloth.Shaded(0.8f)),
                (0.25f, 0.76f, Sailcloth),
                (0.52f, 0.72f, Steel),
                (0.6f, 0.62f, Steel)
            );
        mesh.Lathe(
            16,
            (0.3f, 0.52f, Tinted),
            (1.6f, 0.47f, Yellow),
            (1.85f, 0.46f, Steel),
            (1.98f, 0.36f, Soot)
        );

        // The recuperators, which push the barrel home again.
        mesh.BothSides()
            .At(0.24f, 0.54f, 0)
            .Lathe(
                10,
                (0.2f, 0.14f, TintedDark),
                (1.3f, 0.14f, Brass),
                (1.42f, 0.13f, Chrome),
                (1.43f, 0.06f, Chrome),
                (2.3f, 0.06f, Chrome)
            );
        // Takes the ends of both rods, at z = 2.3 and y = 0.54: it spans 2.2 to 2.4 in z and 0.25
        // to 0.67 in height.
        mesh.At(0, 0.25f, 2.3f).Block(0.72f, 0.42f, 0.2f, TintedDark, corner: 0.5f);
    }

    private static void DrawBarrel(MeshBuilder mesh)
    {
        const float Brake = Reach - 1.3f;
        // Slid back by the Recoil of 0.9, the collar at 2.9 comes to 2.0, just ahead of the
        // sleeve's end at 1.98. Brake is 6.3 here; with a Reach below 7.3 it would fall behind the
        // section at 6 and fold the barrel back on itself.
        mesh.Lathe(
            16,
            (1, 0.33f, Chrome),
            (2.9f, 0.33f, Iron),
            (2.92f, 0.38f, TintedDark),
            (3.7f, 0.36f, Steel),
            (3.85f, 0.29f, Steel),
            (5.4f, 0.27f, Red),
            (5.6f, 0.27f, Steel),
            (5.8f, 0.265f, Red),
            (6, 0.265f, Steel),
            (Brake, 0.23f, Steel),
            (Brake + 0.15f, 0.33f, Iron),
            (Reach, 0.33f, Soot)
        );

        // The muzzle brake, with its ports to either side.
        var brake = mesh.At(0, -0.34f, Brake + 0.75f);
        brake.Block(0.76f, 0.68f, 1.08f, Gunmetal, corner: 0.25f);
        brake.At(0, 0.1f, 0).Row(3, z: 0.4f).Block(1.04f, 0.48f, 0.14f, Steel);
    }
}
