namespace Brenvik.Levels;

/// <summary>The view that <see cref="LevelsService"/> shows while a level loads.</summary>
public abstract class BaseLevelScenePreloader : Component
{
    /// <summary>Runs to its end before the load starts.</summary>
    public abstract IEnumerator<Wait> Show();

    /// <summary>Runs to its end before the loaded scene is activated.</summary>
    public abstract IEnumerator<Wait> Hide();

    /// <param name="progress">From 0 to 1.</param>
    public virtual void UpdateLoadProgress(float progress) =>
        Log.Info($"LoadScene Progress:{progress * 100:f0}");
}
