namespace Torvenna.Core;

/// <summary>An overlay that can follow the progress of a level's load.</summary>
public sealed class UILevelLoader : Component
{
    public required Slider _loadSlider;
    public required CanvasGroup _canvasGroup;

    public LevelLoader? LevelLoader { get; private set; }

    public void Initialize(LevelLoader levelLoader) => LevelLoader = levelLoader;

    /// <summary>Shows the overlay and follows the load for as long as its scene is held back.</summary>
    public void OnLevelStartLoaded(SceneLoad load)
    {
        _canvasGroup.Alpha = 1;
        StartRoutine(Follow(load));
    }

    /// <summary>Hides the overlay.</summary>
    public void OnLevelStartLoaded() => _canvasGroup.Alpha = 0;

    private IEnumerator<Wait> Follow(SceneLoad load)
    {
        while (!load.IsDone && !load.AllowActivation)
        {
            _loadSlider.Value = load.Progress >= SceneLoad.Ready ? 1 : load.Progress;
            yield return Wait.Frame;
        }
    }
}
