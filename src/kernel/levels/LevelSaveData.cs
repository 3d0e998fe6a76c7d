namespace Brenvik.Levels;

/// <summary>The counter of <see cref="LevelsService"/>.</summary>
public sealed class LevelSaveData : LevelCounter
{
    /// <summary>Replaced at every step of the counter. Its class is the game's own, so the save file cannot hold it.</summary>
    public BaseLevelModel? levelModel;
}
