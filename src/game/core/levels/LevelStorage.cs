namespace Torvenna.Core;

/// <summary>The rotation of levels and the place in it. The place is never saved.</summary>
public sealed class LevelStorage : DataRecord
{
    public List<LevelData> _levels = [];
    public int _levelIndex;

    public LevelData CurrentLevel => _levels[_levelIndex];

    /// <summary>A step off either end of the list lands on the first level.</summary>
    public int CurrentLevelIndex
    {
        get => _levelIndex;
        set => _levelIndex = value < 0 || value >= LevelCount ? 0 : value;
    }

    public int LevelCount => _levels.Count;

    public LevelData GetLevelById(int id) =>
        _levels.Find(level => level.id == id) ?? throw new KeyNotFoundException("Level not found");
}
