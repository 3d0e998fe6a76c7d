namespace Game.ChestRoom;

/// <summary>How the room's keys are earned.</summary>
public enum ChestRoomType
{
    /// <summary>One key a collection.</summary>
    Collect3Keys = 0,

    /// <summary>One collection fills every key.</summary>
    LevelReached = 1,
}
