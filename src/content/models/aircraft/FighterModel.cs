/*
 * Draws the player's fighter as one shared airframe model and builds a playable set of parts from
 * it. Build creates an instance with its own livery, hangs the propeller and the muzzles on it,
 * and returns them with the wing tips. The points for hub, guns and wing tips serve both Build and
 * the drawing methods, so what is attached later meets what was drawn.
 */
using static Torvenna.Content.Paints;

namespace Torvenna.Content;

/// <summary>The player's fighter, 11 across and 9 long, which is seen from behind and above.</summary>
public static class FighterModel
{
    /// <summary>
    /// Along z this runs from -4.8, just behind the tail lamp, to 4, the tip of the spinner, so it
    /// needs changing when either end of the aircraft moves.
    /// </summary>
    public static readonly Bounds Bounds = new(new(0, 0.1f, -0.4f), new(11.2f, 1.6f, 8.8f));

    private static readonly Color Colour = Color.Hex(0xc9d9ee);
    private static readonly Vector3 Hub = new(0, 0, 3.4f);
    private static readonly Vector3 Gun = new(2.1f, -0.2f, 2.6f);
    private static readonly Vector3 WingTip = new(5.58f, 0.2f, 0.4f);
    private static readonly Model Airframe = new("Fighter", Draw);

    public static FighterParts Build()
    {
        var livery = new Livery(Colour);
        var root = Airframe.Create(livery);
        // Pair gives the left point first, so the muzzles, like the wing tips below, come in the
        // order left, right. As children of the root they move with the aircraft.
        var muzzles = Array.ConvertAll(
            AircraftFittings.Pair(Gun),
            place => root.Add(Muzzle.At(place)).Transform
        );
        return new(
            root,
            root.Add(PropellerModel.Build(Hub, radius: 1.75f)),
            muzzles,
            AircraftFittings.Pair(WingTip),
            livery
        );
    }

    private static void Draw(MeshBuilder mesh)
    {
        DrawFuselage(mesh);
        DrawWing(mesh.BothSides());
        // Lifts the pen by 0.25, so heights in DrawTail are relative: its lamp at -0.03 ends up at
        // 0.22, the centre of the fuselage's last ring.
        DrawTail(mesh.At(0, 0.25f, 0));
        // The lamps are placed one by one and not through BothSides, because the sides differ:
        // green on the right, red on the left.
        mesh.At(WingTip).Ball(0.09f, GreenLamp);
        mesh.At(WingTip with { X = -WingTip.X }).Ball(0.09f, RedLamp);
    }

    private static void DrawFuselage(MeshBuilder mesh)
    {
        new Body(
            (-4.7f, 0.08f, 0.24f, 0.22f, Tinted),
            (-3.3f, 0.48f, 0.78f, 0.16f, Navy),
            (-3.15f, 0.52f, 0.82f, 0.15f, Yellow),
            (-2.65f, 0.66f, 0.98f, 0.12f, Navy),
            (-2.5f, 0.7f, 1.02f, 0.11f, Tinted),
            (-0.7f, 1.14f, 1.38f, 0.02f, Tinted),
            (1.1f, 1.28f, 1.4f, 0, Navy),
            (2.15f, 1.3f, 1.34f, 0, Soot),
            (2.2f, 1.42f, 1.44f, 0, Yellow),
            (2.9f, 1.36f, 1.38f, 0, Yellow),
            (3.2f, 1.1f, 1.1f, 0, Soot)
        )
        {
            Sides = 18,
        }.Draw(mesh);
        // The spinner starts at z = 3.15, inside the nose ring at 3.2, so no gap opens between
        // them.
        mesh.At(Hub).Lathe(12, (-0.25f, 0.3f, Red), (0.25f, 0.22f, Red), (0.6f, 0, Red));
        mesh.At(0, 0.64f, -0.25f).Canopy(width: 0.76f, length: 2.8f, frame: Ivory);
        mesh.Rod(new(0, 0.55f, -1.9f), new(0, 1.25f, -2.15f), 0.025f, Iron);
        mesh.BothSides()
            .At(0.58f, 0.22f, 1.65f)
            .Row(4, z: 0.24f)
            .Turned(heading: 140)
            .Lathe(6, (0, 0.07f, Copper), (0.3f, 0.06f, Lamplight));
    }

    private static void DrawWing(MeshBuilder side)
    {
        var wing = new Wing(
            (0, -0.3f, 1.85f, 3.3f, TintedDark),
            (0.85f, -0.31f, 1.72f, 2.8f, Tinted),
            (1.45f, -0.3f, 1.68f, 2.68f, Navy),
            (1.7f, -0.27f, 1.66f, 2.63f, Ivory),
            (1.95f, -0.24f, 1.64f, 2.58f, Navy),
            (2.2f, -0.21f, 1.62f, 2.53f, Ivory),
            (2.45f, -0.18f, 1.6f, 2.47f, Navy),
            (2.7f, -0.15f, 1.57f, 2.41f, Tinted),
            (4.45f, 0.05f, 1.34f, 1.85f, Navy),
            (4.55f, 0.06f, 1.32f, 1.8f, Yellow),
            (5.1f, 0.13f, 1.14f, 1.38f, Yellow),
            (5.45f, 0.17f, 0.88f, 0.85f, Yellow),
            (5.58f, 0.19f, 0.58f, 0.3f, Yellow)
        );
        wing.Draw(side);
        // Needs the same wing that was drawn, to lie on its surface. Its outer ring covers x from
        // 2.96 to 4.2, which keeps it clear of the stripes that end at 2.7 and begin again at
        // 4.45.
        wing.DrawRoundel(side, x: 3.58f, z: 0.5f, (0.62f, Navy), (0.42f, Ivory), (0.23f, Cobalt));
        side.At(Gun).Cannon(radius: 0.055f, length: 1.4f);
        // Scaling comes after Row, so the rockets shrink but stay 0.5 apart.
        side.At(3.3f, -0.38f, 0.9f).Row(2, x: 0.5f).Scaled(0.55f).Rocket();
    }

    private static void DrawTail(MeshBuilder tail)
    {
        new Wing(
            (0, 0, -3.3f, 1.4f, Tinted),
            (1.35f, 0.03f, -3.6f, 1.05f, Navy),
            (1.43f, 0.03f, -3.62f, 1.02f, Yellow),
            (1.85f, 0.05f, -3.8f, 0.72f, Yellow),
            (2.02f, 0.05f, -4.05f, 0.3f, Yellow)
        ).Draw(tail.BothSides());
        new Wing(
            (0, 0, -2.8f, 2, Tinted),
            (0.7f, 0, -3.5f, 1.38f, Navy),
            (0.8f, 0, -3.55f, 1.32f, Yellow),
            (1.4f, 0, -3.82f, 0.92f, Yellow),
            (1.62f, 0, -4.1f, 0.38f, Yellow)
        ).Draw(tail.AsFin());
        tail.At(0, -0.03f, -4.72f).Ball(0.07f, Lamplight, sides: 6);
    }
}
