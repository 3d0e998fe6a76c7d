namespace Brenvik;

/// <summary>Why a balance changed. Members from 100 up are the project's own.</summary>
public enum REASON
{
    Iap = 0,
    Newuser = 1,
    Ads = 2,
    Cheat = 3,
    ProgressRewards = 4,
    HourlyBonus = 5,
    Buy = 6,
    Vip = 7,
    Refill = 8,
    Project = 100,
}
