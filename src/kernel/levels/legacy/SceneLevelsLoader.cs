namespace Brenvik.Levels;

/// <summary>Treats every scene after the loader's as a level.</summary>
public sealed class SceneLevelsLoader : SceneIndexLoader, ILevelsLoader
{
    public int TotalLevels => Scenes.Count - 1;

    public void LoadLevel(int level, Action? callback) => LoadScene(level, callback);
}
