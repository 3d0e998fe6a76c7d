/*
 * Wires up the torpedo level in code. The torpedo, the enemy manager, the player and the camera
 * are made first, as plain instances, because several parts of the level hold references to the
 * same ones. The level tree is then assembled around them, and the small helpers below supply the
 * bridge mounts, the submarine and its push button. The result is three separate roots: the sea,
 * the islands and the level itself.
 */
using Torvenna.Core;
using Torvenna.Torpedo.Core;
using Torvenna.Torpedo.View;

namespace Torvenna.Content;

/// <summary>The submarine on open water, seen from its bridge. The level's ships and mines are laid out ahead of it.</summary>
internal static class TorpedoScene
{
    private const float BridgeTilt = 5;
    /// <summary>
    /// Shared by the real camera and the bridge's virtual camera, so the two agree on the view from
    /// the bridge. Change it here and not in one of them.
    /// </summary>
    private const float BridgeFieldOfView = 46;

    public static IEnumerable<SceneObject> Build()
    {
        // Made before the torpedo, which keeps it as its vCamera. The follow and aim parts need
        // the torpedo in turn, so they are only added beside it in the tree below.
        var chase = new VirtualCamera
        {
            Priority = 0,
            FieldOfView = 62,
            BlendSeconds = 1.5f,
        };
        var camera = new Camera
        {
            FieldOfView = BridgeFieldOfView,
            NearClip = 0.5f,
            FarClip = 1200,
        };
        var torpedo = TorpedoTemplate.Build(chase);
        // The manager is given its root here and is itself attached to that same object further
        // down, through targets.root.Owner.
        var targets = new EnemyManager { root = new SceneObject("Targets").Transform, _camera = camera };
        var player = new Player
        {
            _torpedo = torpedo,
            realizeForwardMultiplyier = 15,
            realizeDuration = 1.45f,
        };

        // Arguments run from first to last, and some of them yield values for later ones: bridge,
        // blastView and button must be set before the installer and the camera cues read them.
        // Keep that order when moving parts.
        var level = new SceneObject(
            "Torpedo level",
            new SceneContext(),
            new LevelSky { _skyboxStorage = LevelContent.Skyboxes() },
            OnBridge(
                "Camera",
                camera,
                new Ears(),
                new CameraDirector { BlendSeconds = 0 },
                new ColliderPointer()
            ),
            OnBridge(
                "Bridge view",
                new VirtualCamera { Priority = 0, FieldOfView = BridgeFieldOfView }.As(out var bridge)
            ),
            new SceneObject(
                "Chase view",
                chase,
                new CameraFollow
                {
                    Target = torpedo.Transform,
                    Offset = new(0, 4.7f, -10.5f),
                    TurnsWithTarget = false,
                    Damping = new(0.35f, 0.2f, 0.25f),
                },
                new CameraAim
                {
                    Target = torpedo.Transform,
                    Offset = new(0, 2.7f, 12),
                    Damping = 0.3f,
                }
            ),
            BlastView.Build(distance: 78, out var blastView),
            new SceneObject("Submarine", player, Submarine(), Button(out var button), torpedo.Owner),
            targets.root.Owner.With(targets),
            TorpedoHud.Build(player, targets, camera).As(out var hud),
            new TorpedoInstaller { _pushButton = button },
            new CameraCues
            {
                _torpedo = torpedo,
                _enemyManager = targets,
                _bridge = bridge,
                _blastView = blastView,
            },
            new SceneObject("Controller", new GameController { _player = player, _enemyManager = targets })
        );
        // Has to follow the tree, since hud is only assigned while the tree is built.
        targets.EnemyDefeated += () => hud.SetActive(false);
        return [Seascape.FromWaterline(Skies.EpicGloriusPink), Horizon(), level];
    }

    private static SceneObject Horizon() =>
        new("Horizon", IslandModel.Mountainous().At(-520, 0, 1500), IslandModel.Low().At(560, 0, 1400));

    /// <summary>
    /// Gives its object the eye's position and the bridge tilt, so the camera and the bridge view
    /// start in exactly the same pose.
    /// </summary>
    private static SceneObject OnBridge(string name, params ReadOnlySpan<Node?> parts) =>
        new SceneObject(name, parts).At(SubmarineModel.Eye).Turned(BridgeTilt, 0, 0);

    private static SceneObject Submarine() =>
        SubmarineModel
            .Build()
            .With(
                new RidesWaves { Reach = 16 },
                new SceneObject(
                    "Wake",
                    new Wake
                    {
                        Length = 46,
                        Beam = 6,
                        PatchSize = 0.7f,
                        Headway = 4,
                    }
                ).At(0, 0, 1)
            );

    private static SceneObject Button(out PushButton button)
    {
        var model = PushButtonModel.Build();
        button = new PushButton { _buttonTransform = model.Cap.Transform };
        // Placed relative to the eye, 1.66 below and 3.7 ahead, so it keeps its spot in the view
        // if the eye moves. The collider takes the model's unscaled size, as the scale of 0.42
        // applies to the whole object.
        return model
            .Root.With(button, new BoxCollider { Size = PushButtonModel.Size })
            .At(SubmarineModel.Eye + new Vector3(0, -1.66f, 3.7f))
            .Turned(-28, 0, 0)
            .Scaled(0.42f);
    }
}
