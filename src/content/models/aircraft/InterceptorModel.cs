/*
 * Supplies a twin-engined fighter as AircraftParts: an airframe, a pair of propellers and a pair
 * of gun points. Draw, handed to the Airframe model, makes the mesh in named pieces. Hub and Gun
 * feed both Build and Draw, so the propellers and gun points stay with the engines and cannons
 * that are drawn.
 */
using static Torvenna.Content.Paints;

namespace Torvenna.Content;

/// <summary>The twin-boomed fighter that comes at the player's plane head-on: 26 across.</summary>
public static class InterceptorModel
{
    private const float Boom = 4.4f;

    private static readonly Vector3 Hub = new(Boom, 0, 5.6f);
    private static readonly Vector3 Gun = new(0.6f, -0.5f, 8);
    private static readonly Model Airframe = new("Interceptor", Draw) { FarBeyond = 140 };

    /// <summary>
    /// Each hub gets its own propeller. With a radius of 2.6 about x = 4.4, the blades come within
    /// 1.8 of the centre line, clear of the nacelle, which reaches at most 1.35 to either side.
    /// </summary>
    public static AircraftParts Build() =>
        new(
            Airframe,
            Array.ConvertAll(AircraftFittings.Pair(Hub), hub => PropellerModel.Build(hub, radius: 2.6f)),
            AircraftFittings.Pair(Gun)
        )
        {
            Engine = Hub + Vector3.Back * 3,
        };

    private static void Draw(MeshBuilder mesh)
    {
        new Body(
            (-3.6f, 0.3f, 0.4f, 0.3f, SignalRed),
            (-1, 2.3f, 2.5f, 0.1f, SignalRed),
            (3.4f, 2.7f, 2.9f, 0, SignalRed),
            (5.2f, 2.2f, 2.2f, -0.2f, SignalWhite),
            (6.6f, 1.3f, 1.3f, -0.35f, SignalWhite),
            (7.2f, 0.3f, 0.3f, -0.4f, SignalWhite)
        ).Draw(mesh.Piece("Nacelle"));
        mesh.At(0, 1.3f, 1.6f).Canopy(width: 1.8f, length: 5, frame: Charcoal);
        mesh.At(0, -0.4f, 7.25f).Ball(0.4f, Lamplight, sides: 6);

        var side = mesh.BothSides();
        side.NearOnly().At(Gun).Cannon(radius: 0.13f, length: 2.6f);
        new Wing(
            (0, 0, 2.8f, 5.4f, SignalRed),
            (Boom + 1.4f, 0.2f, 2.4f, 4.6f, SignalRed),
            (9.4f, 0.75f, 1.8f, 3.4f, SignalWhite),
            (10.4f, 0.9f, 1.65f, 3.05f, Charcoal),
            (11, 1, 1.55f, 2.8f, SignalYellow),
            (13, 1.35f, 0.9f, 1.3f, SignalYellow)
        )
        {
            // The break uses the same expression as the second section's x, 4.4 + 1.4 = 5.8, so
            // the two stay equal when Boom changes.
            Thickness = 1.9f,
            BreaksAt = [Boom + 1.4f],
        }.Draw(side.Piece("Wing"));
        side.At(13, 1.35f, 0.6f).Ball(0.34f, RedLamp, sides: 4);
        side.NearOnly().At(7.8f, -0.45f, 1.6f).Row(2, x: 1.1f).Scaled(1.2f).Rocket();

        var boom = side.Piece("Boom");
        boom.At(Hub).Engine(radius: 1.3f, length: 8, SignalRed, cowling: SignalYellow);
        boom.At(Boom, 0.2f, 0)
            .Lathe(
                8,
                (-10.4f, 0.25f, SignalRed),
                (-6.6f, 0.55f, SignalWhite),
                (-5.4f, 0.62f, SignalRed),
                (0, 0.95f, SignalRed)
            );
        new Wing(
            (-1.2f, 0, -8.8f, 1.4f, SignalRed),
            (0.3f, 0, -7.6f, 3, SignalRed),
            (2, 0, -8.2f, 2.4f, SignalYellow),
            (3.3f, 0, -9.1f, 1.2f, SignalYellow)
        )
        {
            IsPlain = true,
            Thickness = 1.9f,
        }.Draw(boom.At(Boom, 0.2f, 0).AsFin());
        // Drawn on mesh and not on side: it already spans from boom to boom, and mirroring would
        // lay a second one over it. It meets the fins 0.4 above the axis of the booms.
        new Wing((-Boom, 0.6f, -8.3f, 2, SignalWhite), (Boom, 0.6f, -8.3f, 2, SignalWhite))
        {
            IsPlain = true,
            Thickness = 1.9f,
        }.Draw(mesh.Piece("Tailplane"));
    }
}
