/*
 * Builds the whole plane level as one tree of objects. Build first makes the parts that others
 * refer to (camera, shaker, enemy manager, HUD, splashes), then the fighter that uses them, and
 * last joins everything under one root. Other builders take Slipstream, or a fraction of it, as
 * the wind for their smoke, blasts and vapour.
 */
using Torvenna.Core;
using Torvenna.Plane.Core;

namespace Torvenna.Content;

/// <summary>The scene "Plane": the fighter keeps its z, and sea, air and islands stream past it.</summary>
internal static class PlaneScene
{
    /// <summary>How fast the flight seems.</summary>
    public const float Airspeed = 95;

    public static readonly Vector3 Slipstream = Vector3.Back * Airspeed;

    private const float FarClip = 740;

    /// <summary>Enemies end their run just behind z = 0, so that is where the camera stands.</summary>
    private static readonly Vector3 Eye = new(0, 88, 0);

    /// <summary>
    /// 22 below the eye and 44 ahead of it. ChaseCamera takes this gap as its offset when it is
    /// created, so changing either position changes the framing for the whole level.
    /// </summary>
    private static readonly Vector3 PlaneStart = new(0, 66, 44);

    /// <summary>
    /// An iterator: nothing is built until the result is enumerated, and each enumeration builds a
    /// new tree.
    /// </summary>
    public static IEnumerable<SceneObject> Build()
    {
        var camera = new Camera
        {
            FieldOfView = 62,
            NearClip = 2,
            FarClip = FarClip,
        };
        var shaker = new Shaker();
        var enemyRoot = new SceneObject("Enemies");
        var enemies = enemyRoot.Add(new EnemyManager { root = enemyRoot.Transform });
        var hud = PlaneHud.Build(camera, enemies, out var screen, out var crosshair);
        var splashes = ShotSplashes.Build(out var sea);
        var fighter = PlayerFighter
            .Build(camera, crosshair, shaker, sea, enemies, out var player)
            .At(PlaneStart);

        // The 8.5 degree pitch needs its own Tilt object, because ChaseCamera overwrites the
        // rotation of the Chase object at every late frame and would wipe it out.
        yield return new SceneObject(
            "Plane level",
            new SceneContext(),
            new PlaneInstaller(),
            Seascape.FromAir(Skies.Sunset, Airspeed),
            FlightScenery.Build(),
            splashes,
            hud,
            fighter,
            new SceneObject(
                "Chase",
                new ChaseCamera { Target = fighter.Transform },
                new SceneObject("Tilt", new SceneObject("Camera", camera, new Ears(), shaker)).Turned(
                    8.5f,
                    0,
                    0
                )
            ).At(Eye),
            enemyRoot,
            new SceneObject(
                "Controller",
                new GameController
                {
                    _skyboxStorage = LevelContent.Skyboxes(),
                    _player = player,
                    _enemyManager = enemies,
                    _UIController = screen,
                    _camera = camera,
                }
            )
        );
    }
}
