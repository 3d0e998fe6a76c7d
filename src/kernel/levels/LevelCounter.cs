using Brenvik.Saves;

namespace Brenvik.Levels;

/// <summary>
/// The saved place in a list of levels. The id jumps back after the last level, while the number that the player sees
/// goes on rising.
/// </summary>
public abstract class LevelCounter
{
    public const string LevelsDataKey = "levelsData";
    public const string LevelsKey = "game-levels";

    /// <summary>Counted from 1.</summary>
    public int lastLevelId = 1;

    /// <summary>The offset from the id to the shown number.</summary>
    public int levelAdd;

    public int ShownNumber => lastLevelId + levelAdd;

    internal Dictionary<string, object> ToSaveEntry() =>
        new() { [LevelsDataKey] = SaveManager.SaveKeyToJson(this) };

    /// <summary>Goes to the level, or to the one to repeat from if it lies past the end; true for the latter.</summary>
    internal bool MoveTo(int level, int totalLevels, int repeatFromLevel)
    {
        var repeats = level > totalLevels;
        lastLevelId = repeats ? repeatFromLevel : level;
        if (repeats)
            levelAdd += totalLevels - repeatFromLevel + 1;
        return repeats;
    }
}
