namespace Brenvik.Levels;

/// <summary>The older form of <see cref="ILevelsService"/>.</summary>
public interface ILevelsManager
{
    event Action? OnLevelStartLoad;
    event Action? OnLevelCompleteLoad;

    /// <summary>The place in the list, from 1.</summary>
    int CurrentLevel { get; }

    /// <summary>The number that the player sees.</summary>
    int CurrentLastLevel { get; }

    /// <summary><see cref="CurrentLastLevel"/> as text.</summary>
    string CurrentLevelNumber { get; }
    int TotalLevels { get; }

    T? GetLevelLoaderImplementation<T>()
        where T : class;

    void SaveAll(bool force = false);
    void RestartLevel();
    void LoadLevel(int level);
    void NextLevel();
}
