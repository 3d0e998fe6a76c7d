namespace Brenvik.Levels;

/// <summary>Like <see cref="SceneLevelsLoader"/>, without the callback.</summary>
public sealed class SimpleSceneLevelLoader : SceneIndexLoader, ILevelLoader
{
    public void Load(int level) => LoadScene(level, null);
}
