namespace Brenvik.Levels;

/// <summary>The counter of the older level managers, which steps by itself and announces it.</summary>
public class LevelSaveInfo : LevelCounter
{
    private int _repeatFromLevel = 1;

    /// <summary>The id has jumped back; <see cref="OnLevelChanged"/> follows.</summary>
    public event Action? OnLevelRepeatChanged;
    public event Action? OnLevelChanged;

    public int NextLevelId => lastLevelId + 1;
    public int TotalLevels { get; private set; }

    public void SetRepeatFromLevel(int level) => _repeatFromLevel = level;

    public void SetTotalLevels(int count) => TotalLevels = count;

    public string GetNextLevelNumber() => $"{ShownNumber + 1}";

    public virtual string GetLastLevelNumber() => $"{ShownNumber}";

    public void SetNextLevel() => SetLevel(NextLevelId);

    public void SetLevel(int level)
    {
        if (MoveTo(level, TotalLevels, _repeatFromLevel))
            OnLevelRepeatChanged?.Invoke();
        OnLevelChanged?.Invoke();
    }
}
