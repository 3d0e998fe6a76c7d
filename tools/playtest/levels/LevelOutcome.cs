namespace Torvenna.Playtest;

/// <summary>How a scripted run of a level ended.</summary>
public enum LevelOutcome
{
    Won,
    Lost,
    Timeout,
}
