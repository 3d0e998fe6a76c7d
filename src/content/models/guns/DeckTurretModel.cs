/*
 * Provides a twin turret in two forms: Build gives separate parts on the shared Design, while Draw
 * puts the same house and barrels into another mesh, with a band in the caller's paint. Both take
 * the trunnion and the barrel spacing from the same values, so the two forms match.
 */
using static Torvenna.Content.Paints;

namespace Torvenna.Content;

/// <summary>The twin turret of the enemy's warships, about four units wide. Scale its root for other calibres.</summary>
public static class DeckTurretModel
{
    private const float Reach = 5.6f;
    private const float BarrelOffset = 0.65f;

    private static readonly GunDesign Design = new(
        "Turret",
        new Model("Base", mesh => DrawHouse(mesh, SignalRed)),
        Weapon: null,
        new Model("Barrel", DrawBarrel)
    )
    {
        Trunnion = new(0, 1.45f, 0.9f),
        Reach = Reach,
        Recoil = 0.8f,
        BarrelOffsets = [-BarrelOffset, BarrelOffset],
    };

    public static GunParts Build(Vector3 place, float scale = 1, float heading = 0)
    {
        var turret = new GunParts(Design);
        turret.Root.At(place).Scaled(scale);
        // The heading goes to the base alone, so the root's own axes stay unturned.
        turret.Base.Turned(0, heading, 0);
        return turret;
    }

    /// <summary>Draws it in one piece, as part of a ship's own mesh.</summary>
    internal static void Draw(MeshBuilder mesh, Paint band)
    {
        DrawHouse(mesh, band);
        // The row comes after the tilt, which is about x, so the barrels stay level with each
        // other, 0.65 to either side as in BarrelOffsets.
        DrawBarrel(mesh.At(Design.Trunnion).Turned(tilt: -14).Row(2, x: 2 * BarrelOffset));
    }

    private static void DrawHouse(MeshBuilder mesh, Paint band)
    {
        mesh.At(0, -0.4f, 0).Upright().Cylinder(1.7f, 0.9f, Iron, sides: 8);
        mesh.Tower(
            0.36f,
            (0.5f, 3.9f, 4.6f, -0.2f, HazeGrey),
            (1.9f, 3.6f, 3.9f, -0.45f, band),
            (2.4f, 3, 3.1f, -0.6f, HazeGrey)
        );
    }

    private static void DrawBarrel(MeshBuilder mesh) =>
        mesh.Lathe(
            6,
            (0, 0.5f, Sailcloth),
            (1.6f, 0.3f, Iron),
            (Reach - 0.6f, 0.22f, Ivory),
            (Reach, 0.27f, Soot)
        );
}
