/*
 * Defines the twin gun as base, weapon and barrel models in one static Design, around which Build
 * makes new GunParts. The barrel is drawn once, on its own axis, and BarrelOffsets gives the two
 * places for it. DrawWeapon sets its breeches at the same BarrelOffset, so they stay in line with
 * the barrels. Weapon and barrel are drawn from the trunnion, the base from the deck.
 */
using static Torvenna.Content.Paints;

namespace Torvenna.Content;

/// <summary>The player's twin anti-aircraft gun: an open mount behind two shields, fed by clips from above.</summary>
public static class TwinGunModel
{
    private const float Reach = 6.2f;
    private const float BarrelOffset = 0.42f;

    private static readonly GunDesign Design = new(
        "Twin gun",
        GunFittings.Part("Base", DrawBase),
        GunFittings.Part("Weapon", DrawWeapon),
        GunFittings.Part("Barrel", DrawBarrel)
    )
    {
        Trunnion = new(0, GunFittings.TrunnionHeight, 0),
        Reach = Reach,
        Elevation = GunFittings.Elevation,
        Recoil = 0.45f,
        BarrelOffsets = [-BarrelOffset, BarrelOffset],
        Colour = Color.Hex(0x6b9fe0),
    };

    public static GunParts Build() => new(Design);

    private static void DrawBase(MeshBuilder mesh)
    {
        mesh.Turntable(radius: 2.1f);
        mesh.At(0, 0.35f, -0.2f).Block(1.7f, 0.6f, 2.2f, Slate);
        // The breeches reach out to 0.42 + 0.34 = 0.76, and the yoke's plates begin at 0.92 - 0.09
        // = 0.83, so the weapon can tilt between them.
        mesh.Yoke(halfWidth: 0.92f);
        DrawShield(mesh.BothSides().At(1.42f, 0.38f, 0.85f).Turned(tilt: -7, heading: 16));
        DrawReadyRack(mesh.BothSides().At(1.5f, 0.38f, -0.45f));
        mesh.BothSides().At(1.2f, 1.95f, -0.1f).Turned(heading: 70).Handwheel(0.27f);
    }

    private static void DrawShield(MeshBuilder shield)
    {
        shield.Plate(0.12f, Tinted, (-0.58f, 0), (0.62f, 0), (0.62f, 1.75f), (0.2f, 2.3f), (-0.58f, 2.3f));
        shield.Tube(
            0.075f,
            Steel,
            Vector3.Forward,
            new(-0.58f, 1.2f, 0),
            new(-0.58f, 2.3f, 0),
            new(0.2f, 2.3f, 0),
            new(0.62f, 1.75f, 0),
            new(0.62f, 0, 0)
        );

        // Turned to face the gunner, so x runs the other way here. The pen lies 0.005 off the
        // plate's face at -0.06, which keeps the one-sided stripe out of its plane.
        var inside = shield.At(0, 0, -0.065f).Turned(heading: 180);
        inside.At(0, 1.5f, 0).HazardStripe(1.1f, 0.17f);
        inside.At(0, 1.28f, 0).Row(6, x: 0.18f).Rivet(0.035f, Chrome);
        inside.At(0.14f, 1.92f, 0).Box(0.56f, 0.22f, 0.06f, Iron);
        inside.At(0.14f, 1.92f, 0.035f).Panel(0.46f, 0.12f, Glass);
    }

    private static void DrawReadyRack(MeshBuilder rack)
    {
        rack.Block(0.66f, 0.85f, 0.9f, Olive, corner: 0.15f);
        rack.At(0, 0.86f, 0).Upright().Panel(0.52f, 0.76f, Soot);
        // Nine rounds, each 0.8 long from y = 0.55, so they stand 0.5 out of the rack's top at
        // 0.85. The dark panel just above that top makes the rack look open.
        rack.At(0, 0.55f, 0).Row(3, x: 0.17f).Row(3, z: 0.24f).Upright().Scaled(0.8f).Cartridge();
    }

    private static void DrawWeapon(MeshBuilder mesh)
    {
        // A Block stands on the pen, so the drop of 0.34, half the breech's height of 0.68,
        // centres it on the barrel's axis.
        DrawBreech(mesh.BothSides().At(BarrelOffset, -0.34f, -0.3f));
        mesh.At(0, -0.28f, -0.3f).Block(0.3f, 0.5f, 2, Iron);
        mesh.At(0, 0.2f, 0.6f).RingSight(height: 0.6f);

        var console = mesh.At(0, -0.42f, -1.72f).Turned(tilt: -42, heading: 180);
        console.Box(1.3f, 0.44f, 0.14f, Iron);
        console.At(0.17f, 0, 0.07f).Gauge(0.15f, needle: 40);
        console.At(-0.17f, 0, 0.07f).Gauge(0.15f, needle: -65);
        console.At(0.49f, 0, 0.07f).Indicator(RedLamp);
        console.At(-0.49f, 0, 0.07f).Indicator(GreenLamp);
    }

    private static void DrawBreech(MeshBuilder breech)
    {
        const float Top = 0.68f;
        breech.Block(0.62f, Top, 2.5f, Tinted, corner: 0.3f);
        breech.At(0, -0.03f, 0.95f).Block(0.68f, Top + 0.06f, 0.16f, Yellow, corner: 0.6f);
        breech.At(0, Top, 0.5f).Row(2, x: 0.34f).Row(3, z: 0.22f).Upright().Rivet(0.035f, Chrome);
        breech.At(0, 0.42f, -1.25f).Turned(heading: 180).Vent(0.38f, 0.3f, slats: 3);

        var hopper = breech.At(0, Top, -0.5f);
        hopper.Block(0.4f, 0.14f, 1.15f, Iron);
        hopper.At(0.1f, 0.36f, -0.25f).Turned(roll: -38).Box(0.19f, 0.7f, 0.1f, Iron);
        // The row is laid out after the roll, so the rounds climb along the slant of the clip,
        // which shares their place and angle.
        hopper.At(0.1f, 0.36f, -0.5f).Turned(roll: -38).Row(4, y: 0.165f).Cartridge();
    }

    private static void DrawBarrel(MeshBuilder mesh)
    {
        const float Cone = Reach - 1.3f;
        mesh.Lathe(
            14,
            (0.3f, 0.24f, TintedDark),
            (1.5f, 0.24f, Steel),
            (1.62f, 0.15f, Soot),
            (2.5f, 0.13f, Yellow),
            (2.51f, 0.19f, Yellow),
            (2.68f, 0.19f, Gunmetal),
            (2.75f, 0.135f, NavyGrey),
            (Cone - 0.1f, 0.115f, Red),
            (Cone + 0.15f, 0.12f, Gunmetal),
            (Reach - 0.12f, 0.2f, Chrome),
            (Reach, 0.21f, Steel),
            (Reach, 0.16f, Soot)
        );

        // Covers the stretch of barrel from 1.63 to 2.5, just before the step at 2.51.
        DrawRecoilSpring(mesh.At(0, 0, 1.63f), length: 0.87f);
    }

    private static void DrawRecoilSpring(MeshBuilder mesh, float length)
    {
        const int Coils = 5;
        // Two points to a coil and one to close, narrow at both ends: for a length of 0.87, i = 5
        // gives (0.435, 0.2) and i = 10 gives (0.87, 0.17). length * i is a float, so the division
        // keeps its fraction.
        var outline = Enumerable
            .Range(0, 2 * Coils + 1)
            .Select(i => (length * i / (2 * Coils), i % 2 == 0 ? 0.17f : 0.2f, i % 2 == 0 ? Chrome : Soot));
        mesh.Lathe(10, [.. outline]);
    }
}
