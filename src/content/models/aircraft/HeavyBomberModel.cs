/*
 * Draws the four-engined bomber as a shared airframe model, and Build adds what the game needs
 * around it: propellers, one muzzle and three bomb racks. Only the right-hand engines are listed.
 * Build mirrors their hubs to get four propellers and Draw mirrors the nacelles, so moving an
 * entry moves the engine and its propeller on both sides.
 */
using static Torvenna.Content.Paints;

namespace Torvenna.Content;

/// <summary>The four-engined bomber that drops a stick of bombs: 34 across, and mostly seen from below.</summary>
public static class HeavyBomberModel
{
    private static readonly Vector3[] RightEngines = [new(4.6f, 0, 6), new(9, 0.3f, 5.2f)];
    private static readonly Model Airframe = new("Heavy bomber", Draw) { FarBeyond = 150 };

    public static AircraftParts Build() =>
        new(
            Airframe,
            [
                .. RightEngines
                    .SelectMany(AircraftFittings.Pair)
                    .Select(hub => PropellerModel.Build(hub, radius: 2)),
            ],
            muzzles: [new(0, -1.2f, 11)]
        )
        {
            // The inner right engine, 3 units behind its hub, which is about the middle of its
            // nacelle of length 7.
            Engine = RightEngines[0] + Vector3.Back * 3,
            BombRacks = [new(0, -2, 3), new(0, -2, 0), new(0, -2, -3)],
        };

    private static void Draw(MeshBuilder mesh)
    {
        DrawFuselage(mesh);

        // The last station, at x = 17, gives half of the span. The break at 6.8 falls on a station
        // between the engines at 4.6 and 9.
        new Wing(
            (0, 0, 4, 6.8f, Olive),
            (6.8f, 0.35f, 3.3f, 5.4f, Olive),
            (10.6f, 0.63f, 2.75f, 4.35f, SignalWhite),
            (11.6f, 0.7f, 2.6f, 4.1f, Olive),
            (12.6f, 0.77f, 2.45f, 3.8f, SignalWhite),
            (13.8f, 0.86f, 2.3f, 3.5f, SignalRed),
            (16, 1, 1.9f, 2.5f, SignalRed),
            (17, 1.1f, 1.2f, 1, SignalRed)
        )
        {
            Underside = Charcoal,
            Thickness = 1.4f,
            BreaksAt = [6.8f],
        }.Draw(mesh.BothSides().Piece("Wing"));

        foreach (var hub in RightEngines)
            mesh.BothSides().At(hub).Engine(radius: 1, length: 7, Olive, cowling: SignalYellow);

        // The tailplane and the fins share this mirrored pen, so heights below count from y = 0.9.
        var tail = mesh.BothSides().At(0, 0.9f, 0);
        new Wing((0, 0, -9, 3.6f, Olive), (5.6f, 0.3f, -10, 2.2f, Olive))
        {
            Underside = Charcoal,
            IsPlain = true,
        }.Draw(tail);
        // Stands on the tip of the tailplane, at x = 5.6, and once on each side because the pen is
        // mirrored. Its first numbers are heights, so a fin reaches 1.5 below the tip and 2.5
        // above it.
        new Wing(
            (-1.5f, 0, -10.4f, 1.4f, SignalRed),
            (0, 0, -9.5f, 3, SignalWhite),
            (0.6f, 0, -9.6f, 2.9f, SignalRed),
            (1.9f, 0, -10, 2.2f, SignalRed),
            (2.5f, 0, -10.7f, 1, SignalRed)
        )
        {
            IsPlain = true,
            Thickness = 1.5f,
        }.Draw(tail.At(5.6f, 0.3f, 0).AsFin());
    }

    private static void DrawFuselage(MeshBuilder mesh)
    {
        new Body(
            (-12.8f, 0.6f, 0.8f, 0.8f, Olive),
            (-8.6f, 1.7f, 2, 0.5f, SignalRed),
            (-7.2f, 2, 2.4f, 0.35f, SignalWhite),
            (-6.6f, 2.2f, 2.6f, 0.3f, Olive),
            (-3.4f, 2.9f, 3.3f, 0, Olive),
            (4.6f, 3.1f, 3.5f, 0, Olive),
            (7.6f, 2.7f, 2.9f, -0.15f, SignalRed),
            (8.3f, 2.5f, 2.6f, -0.2f, Glass),
            (9.7f, 1.7f, 1.7f, -0.3f, Glass),
            (10.5f, 0.4f, 0.4f, -0.35f, Glass)
        )
        {
            Belly = SignalWhite,
            BreaksAt = [-3.4f, 4.6f],
        }.Draw(mesh.Piece("Fuselage"));
        mesh.At(0, 1.5f, 5).Canopy(width: 1.9f, length: 5, frame: Olive);
        // Six struts over the glazed nose. Each runs from 1.3 off the axis, half the height of the
        // ring at z = 8.3, to 0.87 at z = 9.72, just outside the ring there, whose half-width is
        // 0.85.
        mesh.NearOnly()
            .At(0, -0.3f, 8.3f)
            .Around(6)
            .Rod(new(0, 1.3f, 0), new(0, 0.87f, 1.42f), 0.07f, Iron, sides: 3);

        // The open bomb bay, and the gunners' blisters above and below.
        mesh.At(0, -1.7f, 0.6f).Box(1.3f, 0.2f, 6.4f, Soot);
        mesh.BothSides().At(0.85f, -2, 0.6f).Turned(roll: 20).Box(0.1f, 0.9f, 6.4f, SignalRed);
        mesh.NearOnly().At(0, 0.05f, -4.6f).Row(2, y: 2.8f).Ball(0.75f, Glass);
        // Two barrels side by side, with the single muzzle that Build reports midway between them.
        mesh.NearOnly().At(0, -1.2f, 11).Row(2, x: 0.5f).Cannon(radius: 0.09f, length: 2.6f);
    }
}
