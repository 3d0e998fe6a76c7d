using Torvenna.Core;
using Torvenna.Ship.Core;

namespace Torvenna.Content;

/// <summary>The scene "Ship": the player's warship at the origin, on open water.</summary>
internal static class ShipScene
{
    public const float FieldOfView = 65;

    /// <summary>Near enough for enemies to be large, and beyond the 100 units at which a helicopter turns back.</summary>
    public const float SpawnRadius = 150;

    /// <summary>With half the field of view this makes 30 degrees: a destroyer's bow stays just out of the picture.</summary>
    public const float SpawnAngle = -2.5f;

    /// <summary>The turret's assist rays fan out at the far plane: the further that is, the truer the aim must be.</summary>
    private const float FarClip = 1800;

    /// <summary>The sea stops aim rays, so it catches things well below its surface, where it hides no mine.</summary>
    private const float CatchDepth = 2.5f;

    public static IEnumerable<SceneObject> Build()
    {
        var camera = new Camera { FieldOfView = FieldOfView, FarClip = FarClip };
        var enemyRoot = new SceneObject("Enemies");
        var markerRoot = new SceneObject("Marker", new RotateForPlayer().As(out var marker));
        var hud = ShipHud.Build(
            camera,
            enemyRoot.Transform,
            marker,
            out var screen,
            out var crosshair,
            out var enemies
        );

        yield return new SceneObject(
            "Ship level",
            new SceneContext(),
            new ShipInstaller(),
            Seascape.FromDeck(Skies.Sunset),
            Horizon(),
            Ocean(),
            new SceneObject("Camera", camera, new Ears(), new CameraDirector { BlendSeconds = 2.6f }),
            ViewFromOutside(marker.Transform),
            PlayerShip.Build(camera, screen, out var player),
            markerRoot,
            enemyRoot.With(enemies),
            hud,
            new SceneObject(
                "Controller",
                new InputHandler(),
                new GameController
                {
                    _skyboxStorage = LevelContent.Skyboxes(),
                    _camera = camera,
                    _player = player,
                    _enemyManager = enemies,
                    _UIController = screen,
                    _chrosshair = crosshair,
                    _rotateForPlayer = marker,
                }
            )
        );
    }

    /// <summary>Landmarks across the turret's sweep, by which the player sees it turn.</summary>
    private static SceneObject Horizon() =>
        new(
            "Horizon",
            IslandModel.Mountainous().At(520, 0, 1250).Turned(0, 25, 0),
            IslandModel.Low().At(-820, 0, 760).Turned(0, -45, 0),
            LighthouseModel.Build().At(-60, 0, 1000),
            ConvoyModel.Build().At(720, 0, 540).Turned(0, -40, 0)
        );

    /// <summary>Takes over when the turret's own camera is switched off, at a win or a loss.</summary>
    private static SceneObject ViewFromOutside(Transform heading) =>
        new(
            "View from outside",
            new VirtualCamera { Priority = 0, FieldOfView = FieldOfView },
            new QuarterView { Heading = heading }
        );

    private static SceneObject Ocean()
    {
        var ocean = new OceanShip();
        ocean.Swallowed += place =>
            ParticalePool.instance.Play(EffectNames.Splash, place with { Y = 0 }, seconds: 4);
        var bed = new BoxCollider
        {
            Centre = Vector3.Down * (CatchDepth + 5),
            Size = new(4 * SpawnRadius, 10, 4 * SpawnRadius),
        };
        return new SceneObject("Ocean", bed, ocean);
    }
}
