/*
 * Defines a belt-fed gun as base, weapon and barrel models in one static Design, and Build makes
 * new GunParts around it. All six tubes are drawn into the single barrel model, evenly about the z
 * axis, so turning that model spins the cluster. The weapon and the barrel are drawn from the
 * trunnion, and DrumOffset ties the drums placed by DrawWeapon to the belts of DrawBelt.
 */
using static Torvenna.Content.Paints;

namespace Torvenna.Content;

/// <summary>The player's rotary gun, belt-fed from two drums. Its one barrel is a cluster to spin about z.</summary>
public static class MachineGunModel
{
    private const float Reach = 5.9f;
    private const float DrumOffset = 1.32f;

    private static readonly GunDesign Design = new(
        "Machine gun",
        GunFittings.Part("Base", DrawBase),
        GunFittings.Part("Weapon", DrawWeapon),
        GunFittings.Part("Barrel", DrawBarrels)
    )
    {
        Trunnion = new(0, GunFittings.TrunnionHeight, 0),
        Reach = Reach,
        Elevation = GunFittings.Elevation,
        Recoil = 0.15f,
        Colour = Color.Hex(0x52b89a),
    };

    public static GunParts Build() => new(Design);

    private static void DrawBase(MeshBuilder mesh)
    {
        mesh.Turntable(radius: 1.8f);
        mesh.Upright()
            .Lathe(16, (0.35f, 1.1f, Slate), (0.7f, 0.95f, Steel), (0.8f, 0.6f, Iron), (1.1f, 0.55f, Iron));
        mesh.Yoke(halfWidth: 0.72f);
    }

    private static void DrawWeapon(MeshBuilder mesh)
    {
        DrawMotor(mesh);
        DrawDrum(mesh.BothSides().At(DrumOffset, -0.2f, -0.45f));
        DrawBelt(mesh.BothSides().At(0, 0, -0.72f));
        mesh.At(0, 0.5f, 0.75f).RingSight(height: 0.5f);

        var grip = mesh.BothSides().At(0.42f, -0.05f, -1.45f);
        grip.Tube(
            0.04f,
            Steel,
            Vector3.Right,
            new(-0.1f, 0.24f, 0.1f),
            new(0.1f, 0.24f, -0.4f),
            new(0.1f, -0.24f, -0.4f),
            new(-0.1f, -0.24f, 0.1f)
        );
        grip.At(0.1f, -0.2f, -0.4f)
            .Upright()
            .Lathe(8, (0, 0.06f, Caulk), (0.2f, 0.085f, Caulk), (0.44f, 0.065f, Red), (0.52f, 0.04f, Red));
    }

    private static void DrawMotor(MeshBuilder mesh)
    {
        mesh.Lathe(
            18,
            (-1.55f, 0.34f, Iron),
            (-1.5f, 0.46f, Steel),
            (-1.38f, 0.54f, Tinted),
            (-0.05f, 0.54f, Soot),
            (-0.04f, 0.44f, Soot),
            (0.6f, 0.44f, Tinted),
            (0.61f, 0.54f, Tinted),
            (0.95f, 0.54f, Yellow),
            (1.15f, 0.52f, Steel),
            (1.3f, 0.4f, Soot)
        );
        // Four rings, from z = 0.05 to 0.47, stand in the groove between -0.04 and 0.6. Their
        // radius of 0.56 lifts them just above the casing's 0.54.
        mesh.At(0, 0, 0.26f).Row(4, z: 0.14f).Cylinder(0.56f, 0.05f, Steel, sides: 16);
        mesh.At(0, 0.4f, -0.6f).Block(0.62f, 0.3f, 0.95f, TintedDark, corner: 0.3f);
        mesh.At(0, 0.705f, -0.6f).Upright().Turned(roll: 90).HazardStripe(0.72f, 0.16f);

        var back = mesh.At(0, 0, -1.55f).Turned(heading: 180);
        back.Gauge(0.22f, needle: 50);
        back.Around(8).At(0, 0.39f, -0.03f).Rivet(0.04f, Chrome);
        mesh.BothSides().At(0.17f, 0.5f, -1.24f).Turned(tilt: -60, heading: 180).Indicator(CyanLamp);
    }

    private static void DrawDrum(MeshBuilder drum)
    {
        const float HalfLength = 0.6f;
        // The second section lies behind the first, which sinks the end face 0.04 into its rim.
        // The lid's spokes run from its hub to the edge of that face, at 0.42.
        drum.Lathe(
            18,
            (-HalfLength, 0.42f, TintedDark),
            (-HalfLength - 0.04f, 0.47f, Steel),
            (-HalfLength + 0.06f, 0.54f, Tinted),
            (0.1f, 0.54f, Ivory),
            (0.2f, 0.54f, Tinted),
            (0.27f, 0.54f, Ivory),
            (0.37f, 0.54f, Tinted),
            (HalfLength, 0.54f, Steel),
            (HalfLength + 0.08f, 0.44f, TintedDark)
        );

        var lid = drum.At(0, 0, -HalfLength).Turned(heading: 180);
        lid.Lathe(10, (0, 0.15f, Iron), (0.08f, 0.13f, Brass), (0.11f, 0.07f, Brass));
        lid.Around(6).At(0, 0.28f, 0.01f).Box(0.05f, 0.28f, 0.05f, Iron);
    }

    /// <summary>Rounds that arch from the top of a drum into the feed cover.</summary>
    private static void DrawBelt(MeshBuilder mesh)
    {
        const int Rounds = 11;
        Vector3 drum = new(DrumOffset + 0.1f, 0.3f, 0);
        Vector3 feed = new(0.3f, 0.58f, 0);
        var path = new Vector3[Rounds];
        for (var i = 0; i < Rounds; i++)
        {
            // Runs from 0 to 1 with both ends included, so Rounds must be at least 2. The f keeps
            // the division out of integers, which would give 0 for every round but the last.
            var along = i / (Rounds - 1f);
            // Blending along * along with along sets the rounds closer together near the drum, and
            // the sine lifts the middle but not the ends. For round 5, along is 0.5 and the weight
            // is 0.4 * 0.25 + 0.6 * 0.5 = 0.4, so x is 1.42 - 1.12 * 0.4 = 0.97 and y is 0.41 +
            // 0.34 = 0.75.
            path[i] =
                Vector3.Lerp(drum, feed, Maths.Lerp(along * along, along, 0.6f))
                + Vector3.Up * 0.34f * float.SinPi(along);
            mesh.At(path[i]).At(0, 0, -0.22f).Scaled(0.72f).Cartridge();
        }

        mesh.Tube(0.07f, Iron, Vector3.Forward, path);
    }

    private static void DrawBarrels(MeshBuilder mesh)
    {
        mesh.Around(6)
            .At(0, 0.23f, 0)
            .Lathe(6, (1, 0.085f, Steel), (Reach - 0.2f, 0.075f, Brass), (Reach, 0.08f, Soot));
        // The core ends at 1 + 4.4 = 5.4, hidden inside the last band, which covers 5.3 to 5.57.
        mesh.At(0, 0, 1).Cylinder(0.16f, Reach - 1.5f, Soot, sides: 6);
        foreach (
            var (z, paint) in (ReadOnlySpan<(float, Paint)>)[(1.7f, Iron), (3.5f, Red), (Reach - 0.6f, Iron)]
        )
            mesh.At(0, 0, z)
                .Lathe(
                    12,
                    (0, 0.3f, Gunmetal),
                    (0.03f, 0.35f, paint),
                    (0.24f, 0.35f, Gunmetal),
                    (0.27f, 0.3f, Gunmetal)
                );
    }
}
