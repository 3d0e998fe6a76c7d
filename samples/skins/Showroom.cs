/*
 * Sets three models in a row before a camera over the sea and turns each on its own turntable.
 * Gun, Fighter and Torpedo each build a model, paint its livery through FleetSkins.Dress and scale
 * it to suit the row; Turning then places the result.
 */
using Torvenna.Content;

namespace Torvenna.Samples;

/// <summary>The player's gun, fighter and torpedo side by side, each turning slowly, in the active skin's paint.</summary>
internal static class Showroom
{
    /// <summary>
    /// The camera and the models are both placed from this height, so they move together. The
    /// camera is at 15.5 and the models between 19.1 and 21.6, which puts them in the upper part of
    /// the view.
    /// </summary>
    private const float Altitude = 20;

    public static SceneObject[] Build() =>
        [
            Seascape.FromDeck(Skies.Sunset),
            new SceneObject("Camera", new Camera { FieldOfView = 50, FarClip = 1200 }).At(
                0,
                Altitude - 4.5f,
                -24
            ),
            Turning(Gun(), x: -3.7f, y: -0.9f, degreesPerSecond: 20),
            Turning(Fighter(), x: 0, y: 1.6f, degreesPerSecond: -16),
            Turning(Torpedo(), x: 3.9f, y: -0.8f, degreesPerSecond: 24),
        ];

    private static SceneObject Gun()
    {
        var gun = TwinGunModel.Build();
        FleetSkins.Dress(gun.Livery, FleetSkins.TwinGun);
        return gun.Root.Scaled(0.75f);
    }

    private static SceneObject Fighter()
    {
        var fighter = FighterModel.Build();
        FleetSkins.Dress(fighter.Livery, FleetSkins.Fighter);
        return fighter.Root.Scaled(0.34f);
    }

    private static SceneObject Torpedo()
    {
        var torpedo = TorpedoModel.Build();
        FleetSkins.Dress(torpedo.Livery, FleetSkins.Torpedo);
        return torpedo.Root.Turned(0, 90, 0).Scaled(0.55f);
    }

    /// <summary>
    /// The spin is on a parent object, so the model keeps its own scale and the torpedo its quarter
    /// turn. A negative speed turns the other way.
    /// </summary>
    private static SceneObject Turning(SceneObject model, float x, float y, float degreesPerSecond) =>
        new SceneObject(
            "Turntable",
            new Spinner { Axis = Vector3.Up, DegreesPerSecond = degreesPerSecond },
            model
        ).At(x, Altitude + y, 0);
}
