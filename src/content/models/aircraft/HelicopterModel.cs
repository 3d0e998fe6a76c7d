/*
 * Draws the gunship from two shared models, the airframe and a set of solid blades, and Build
 * joins them with a main and a tail rotor. Both rotors come from the same propeller builder as
 * those of the aeroplanes and are turned to face up and sideways. Draw sets out the body and then
 * hands a mirrored pen to the methods for the weapon wings and skids, which therefore describe the
 * right side only.
 */
using static Torvenna.Content.Paints;

namespace Torvenna.Content;

/// <summary>The enemy's gunship, 19 long under a rotor 20 across. It keeps its nose to the player.</summary>
public static class HelicopterModel
{
    /// <summary>
    /// Lies inside the red cap that Draw puts on the mast, between heights 3.65 and 4.1, so the
    /// mast and this point have to move together.
    /// </summary>
    private static readonly Vector3 RotorHead = new(0, 3.7f, 0);
    private static readonly Vector3 TailHub = new(0.5f, 3, -11.6f);
    private static readonly Vector3 Gun = new(0, -2.1f, 7.4f);
    private static readonly Model Airframe = new("Helicopter", Draw) { FarBeyond = 170 };
    private static readonly Model Blades = new("Blades", DrawBlades);

    public static AircraftParts Build()
    {
        // Leaning into its flight, which also shows the disc to someone looking up at it.
        var rotor = PropellerModel.Build(RotorHead, radius: 10).Turned(-84, 0, 0);
        // As a child of the rotor, the blades take on its place and its lean.
        rotor.Add(Blades.Create());
        return new(Airframe, [rotor, PropellerModel.Build(TailHub, radius: 1.9f).Turned(0, 90, 0)], [Gun])
        {
            Engine = new(0, 2, -2),
        };
    }

    private static void Draw(MeshBuilder mesh)
    {
        new Body(
            (-12, 0.4f, 0.6f, 1.1f, Orange),
            (-9, 0.8f, 1, 0.9f, SignalWhite),
            (-8, 0.9f, 1.15f, 0.85f, Orange),
            (-4.6f, 1.4f, 1.7f, 0.6f, Orange),
            (-2.4f, 3.3f, 3.6f, 0, Orange),
            (2, 3.6f, 3.9f, 0, Orange),
            (4.6f, 2.8f, 2.7f, -0.5f, Charcoal),
            (6, 1.6f, 1.5f, -0.8f, Charcoal),
            (6.5f, 0.5f, 0.5f, -0.85f, Lamplight)
        )
        {
            Belly = Charcoal,
            BreaksAt = [-4.6f, 2],
        }.Draw(mesh.Piece("Fuselage"));
        mesh.At(0, 0.75f, 3.1f).Turned(tilt: 20).Canopy(width: 2.4f, length: 5, frame: Charcoal);
        mesh.At(0, -1.85f, 4.6f).Ball(0.7f, Iron, sides: 6);
        // The barrel is 2.8 long and ends at z = 7.4, so it begins at 4.6, inside the ball drawn
        // just before, which serves as its mount.
        mesh.At(Gun).Cannon(radius: 0.16f, length: 2.8f);

        // With the pen upright, the first number of each ring is a height above 1.6. That base is
        // sunk in the roof, which is at about 1.9 here.
        mesh.Piece("Rotor head")
            .At(0, 1.6f, 0)
            .Upright()
            .Lathe(
                8,
                (0, 1.2f, Charcoal),
                (1, 0.8f, Steel),
                (1.1f, 0.28f, Steel),
                (2, 0.28f, Iron),
                (2.05f, 0.7f, SignalRed),
                (2.5f, 0.2f, SignalRed)
            );
        mesh.BothSides()
            .At(1.35f, 1.7f, 0)
            .Lathe(
                8,
                (-3, 0.45f, Soot),
                (-2.2f, 0.72f, Charcoal),
                (0.7f, 0.75f, SignalYellow),
                (1.2f, 0.6f, Soot)
            );
        DrawWeaponWing(mesh.BothSides().Piece("Weapon wing"));
        DrawSkid(mesh.BothSides().Piece("Skid"));

        new Wing(
            (0.8f, 0, -9.8f, 2.2f, Orange),
            (2.6f, 0, -10.8f, 1.6f, SignalRed),
            (4, 0, -11.6f, 1, SignalRed)
        )
        {
            IsPlain = true,
            Thickness = 2,
        }.Draw(mesh.AsFin());
        new Wing((0, 1, -9, 1.5f, SignalRed), (2.4f, 1, -9.3f, 1, SignalRed))
        {
            IsPlain = true,
            Thickness = 2,
        }.Draw(mesh.BothSides());
    }

    private static void DrawWeaponWing(MeshBuilder side)
    {
        new Wing((1.2f, 0.2f, 1.2f, 2.5f, Orange), (5, -0.3f, 0.8f, 1.7f, Orange))
        {
            IsPlain = true,
            Thickness = 2.2f,
        }.Draw(side);
        var pod = side.At(3.1f, -0.95f, 0.3f);
        pod.Lathe(
            8,
            (-1.5f, 0.5f, Charcoal),
            (-1, 0.75f, Charcoal),
            (1.1f, 0.75f, SignalYellow),
            (1.6f, 0.66f, Soot)
        );
        // Around comes before At, so the offset of 0.38 is turned with it and the five tips form a
        // circle, well inside the pod's rim of 0.66 and level with its front face.
        pod.NearOnly().Around(5).At(0, 0.38f, 1.6f).Rivet(0.2f, SignalRed);
        side.At(4.8f, -0.8f, 0.3f).Scaled(1.2f).Rocket();
    }

    private static void DrawSkid(MeshBuilder side)
    {
        side.Tube(0.17f, Iron, Vector3.Right, new(2, -3, -2.6f), new(2, -3, 3), new(2, -2.5f, 4));
        // Two struts at z = -1.3 and 1.9, both within the straight part of the runner, which goes
        // from -2.6 to 3. Their lower ends use the runner's own x and y, 2 and -3, so that they
        // meet it.
        side.At(0, 0, 0.3f).Row(2, z: 3.2f).Rod(new(1, -1.4f, 0), new(2, -3, 0), 0.14f, Iron);
    }

    /// <summary>Solid blades, one unit long, without which the rotor would vanish when seen edge-on.</summary>
    private static void DrawBlades(MeshBuilder mesh) =>
        new Wing(
            (0.03f, 0, 0.03f, 0.06f, Iron),
            (0.86f, 0.03f, 0.04f, 0.08f, SignalYellow),
            (1, 0.04f, 0.04f, 0.08f, SignalYellow)
        )
        {
            IsPlain = true,
            Thickness = 2.5f,
        }.Draw(mesh.Turned(roll: 102).Around(3).Turned(tilt: 90));
}
