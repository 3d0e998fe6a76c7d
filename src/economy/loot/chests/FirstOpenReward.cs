namespace Game.ChestRoom;

/// <summary>Whether the next opening of this run gives the best prize.</summary>
public enum FirstOpenReward
{
    None = 0,
    Active = 1,
    Inactive = 2,
}
