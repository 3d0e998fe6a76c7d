/*
 * Builds the objects of the entry scene and wires their components to one another. Build loads the
 * rotation record and sets its starting index, then relies on C# evaluating arguments from top to
 * bottom: the gate, the results and the overlay hand their components out first, LevelManager
 * takes the overlay, and GlobalInstaller takes the levels, the manager, the results and the gate.
 * An entry must therefore stay below those whose out variables it reads.
 */
using Torvenna.Core;

namespace Torvenna.Content;

/// <summary>Scene 1: the core objects that outlive every level, and the pool of effects.</summary>
internal static class EntryScene
{
    public const string Name = "Entry";

    public static IEnumerable<SceneObject> Build(int firstLevel)
    {
        // The record has to be in the catalog under this name first, which LevelContent.Register
        // sees to.
        var levels = Assets.Load<LevelStorage>(LevelContent.Rotation)!;
        levels.CurrentLevelIndex = firstLevel;
        return
        [
            new SceneObject(
                "Game",
                new GameContext(),
                GateScreen.Build(out var gate),
                ResultScreen.Build(out var results),
                LoadingOverlay(out var overlay),
                new LevelManager { _UILevelLoader = overlay }.As(out var manager),
                new GlobalInstaller
                {
                    _levelStorage = levels,
                    _levelManager = manager,
                    _resultPanel = results,
                    _tapToPlay = gate,
                }
            ),
            EffectPool.Build(),
            new SceneObject(
                "Entry",
                new SceneContext(),
                new EntryInstaller(),
                Ui.Canvas("Cover", Hud.Order, Ui.Backdrop())
            ),
        ];
    }

    /// <summary>
    /// Its order is 20 + 1 = 21, so it covers both the result screen (20) and the gate (10). It
    /// starts inactive and fully transparent.
    /// </summary>
    private static SceneObject LoadingOverlay(out UILevelLoader overlay) =>
        Ui.Canvas(
                "Level loading",
                ResultScreen.Order + 1,
                new CanvasGroup { Alpha = 0, TakesPointer = false }.As(out var group),
                Ui.Backdrop(),
                Ui.Gauge("Progress", Theme.Gold, out var progress),
                overlay = new UILevelLoader { _loadSlider = progress, _canvasGroup = group }
            )
            .Inactive();
}
