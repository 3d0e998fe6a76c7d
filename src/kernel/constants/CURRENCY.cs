namespace Brenvik;

/// <summary>Anything countable that the player has. Members from 100 up are the project's own.</summary>
public enum CURRENCY
{
    Noads = 0,
    Vip = 1,
    Level = 2,
    Project = 100,
    Coins = 101,
}
