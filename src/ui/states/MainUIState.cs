namespace Brenvik.UI;

/// <summary>The moments of a level that the in-game interface has a view for.</summary>
public enum MainUIState
{
    None = 0,
    InGame = 1,
    LevelComplete = 2,
    LevelFailed = 3,
}
