/*
 * Describes the dive bomber once as a shared airframe model, and Build puts together the parts of
 * an aircraft around it: a propeller, a pair of muzzles, an engine point and one bomb rack. Hub
 * and Gun are read both by Build and by Draw, so the propeller and the muzzles stay on the drawn
 * engine and cannons. Draw works in the aircraft's own space, with the nose towards positive z.
 */
using static Torvenna.Content.Paints;

namespace Torvenna.Content;

/// <summary>The gull-winged bomber that strafes as it comes and drops one bomb: 24 across.</summary>
public static class DiveBomberModel
{
    /// <summary>
    /// The lowest point of the gull wing, where it turns from falling to rising. The wing's
    /// station, its break and the leg all follow this value.
    /// </summary>
    private const float Knuckle = 3.6f;

    private static readonly Vector3 Hub = new(0, 0, 7);
    private static readonly Vector3 Gun = new(5.6f, -1.1f, 4.6f);
    private static readonly Model Airframe = new("Dive bomber", Draw) { FarBeyond = 130 };

    public static AircraftParts Build() =>
        new(Airframe, [PropellerModel.Build(Hub, radius: 3)], AircraftFittings.Pair(Gun))
        {
            Engine = new(0, 0.8f, 4),
            BombRacks = [new(0, -1.9f, 0.8f)],
        };

    private static void Draw(MeshBuilder mesh)
    {
        new Body(
            (-9.4f, 0.2f, 0.6f, 0.5f, SignalRed),
            (-6.4f, 1, 1.5f, 0.3f, SignalWhite),
            (-5.4f, 1.25f, 1.75f, 0.25f, SignalRed),
            (-2.6f, 2, 2.4f, 0.1f, SignalRed),
            (2.6f, 2.4f, 2.7f, 0, SignalRed),
            (4, 2.4f, 2.6f, 0, SignalRed)
        )
        {
            Belly = SignalWhite,
            BreaksAt = [-2.6f],
        }.Draw(mesh.Piece("Fuselage"));
        // The nacelle reaches back 6 units from z = 7 to z = 1, and where the fuselage ends, at z
        // = 4, it is wider than that last ring and hides its edge.
        mesh.Piece("Engine").At(Hub).Engine(radius: 1.45f, length: 6, SignalRed, cowling: Charcoal);
        mesh.At(0, 1.25f, 0.2f).Canopy(width: 1.5f, length: 6, frame: Charcoal);

        var side = mesh.BothSides();
        new Wing(
            (0, -0.3f, 3, 5, SignalRed),
            (Knuckle, -1.4f, 3, 4.8f, SignalRed),
            (7.6f, -0.4f, 2.4f, 3.7f, Charcoal),
            (8.5f, -0.18f, 2.25f, 3.45f, SignalWhite),
            (9.1f, -0.03f, 2.15f, 3.3f, Charcoal),
            (10, 0.2f, 2, 3, SignalYellow),
            (11.4f, 0.55f, 1.7f, 2.3f, SignalYellow),
            (12, 0.7f, 1.1f, 1, SignalYellow)
        )
        {
            Thickness = 1.5f,
            BreaksAt = [Knuckle],
        }.Draw(side.Piece("Wing"));
        side.At(Gun).Cannon(radius: 0.16f, length: 3.4f);
        // Sets the pen just inboard of the knuckle and at its height, so DrawLeg measures from the
        // wing downwards.
        DrawLeg(side.At(Knuckle - 0.2f, -1.4f, 2));

        new Wing(
            (0, 0.6f, -6.8f, 2.5f, SignalRed),
            (2.8f, 0.8f, -7.3f, 1.8f, SignalYellow),
            (4, 0.9f, -7.7f, 1.1f, SignalYellow)
        )
        {
            IsPlain = true,
            Thickness = 1.4f,
        }.Draw(side);
        // Drawn from the unmirrored mesh, since there is one fin. With the pen turned, the first
        // number of a station is a height, here from 0.5 to 3.6.
        new Wing(
            (0.5f, 0, -6, 3.5f, SignalRed),
            (2.2f, 0, -7.3f, 2.3f, Charcoal),
            (3.6f, 0, -8.1f, 1.3f, Charcoal)
        )
        {
            IsPlain = true,
            Thickness = 1.4f,
        }.Draw(mesh.AsFin());
    }

    /// <summary>A fixed leg in its trousers and spat.</summary>
    private static void DrawLeg(MeshBuilder leg)
    {
        new Wing((-1.8f, 0, 0.7f, 1.1f, Charcoal), (0, 0, 0.6f, 1.7f, Charcoal))
        {
            IsPlain = true,
            Thickness = 3,
        }.Draw(leg.AsFin());
        new Body(
            (-1.6f, 0.1f, 0.2f, -1.9f, SignalYellow),
            (0, 0.8f, 1.2f, -2, SignalYellow),
            (0.9f, 0.7f, 1, -2, SignalYellow),
            (1.3f, 0.1f, 0.2f, -2, SignalYellow)
        )
        {
            Sides = 6,
        }.Draw(leg);
        // The wheel's lowest point is 2.45 + 0.55 = 3 below the wing, about 0.4 below the spat, so
        // it shows underneath.
        leg.NearOnly().At(-0.2f, -2.45f, 0.3f).Turned(heading: 90).Cylinder(0.55f, 0.4f, Soot, sides: 8);
    }
}
