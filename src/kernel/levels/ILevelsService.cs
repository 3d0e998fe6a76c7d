namespace Brenvik.Levels;

/// <summary>Counts the player's way through a numbered list of levels and loads their scenes.</summary>
public interface ILevelsService
{
    event Action? OnLevelLoadStart;

    /// <summary>With a loading view, this comes before the new scene is activated.</summary>
    event Action? OnLevelLoadComplete;

    /// <summary>The place in the list, from 1.</summary>
    int CurrentLevelId { get; }

    /// <summary>The number that the player sees; it keeps rising when the list repeats.</summary>
    int CurrentLastLevel { get; }
    int TotalLevels { get; }

    T? GetLevelData<T>(int level)
        where T : BaseLevelModel;

    /// <summary>The model that the counter last stepped to in this run.</summary>
    T? GetSavedLevelData<T>()
        where T : BaseLevelModel;

    void SaveAll(bool force = false);
    void RestartLevel();
    void LoadLevel(int level);
    void NextLevel();
}
