namespace Brenvik.Levels;

/// <summary>One level's data; a game derives its own.</summary>
public abstract class BaseLevelModel
{
    public const string DefaultLevelType = "default";

    public int _level;
    public string _levelType = DefaultLevelType;

    public int Level => _level;
    public string LevelType => _levelType;
}
