namespace Brenvik;

/// <summary>Where an ad, a reward or an analytics event takes place. Members from 100 up are the project's own.</summary>
public enum PLACE
{
    Loading = 0,
    NewLoading = 1,
    Expand = 2,
    Progress = 3,
    Shop = 4,
    Promo = 5,
    Project = 100,
    Banner = 101,
    LevelComplete = 102,
    LevelFailed = 103,
    LevelRestart = 104,
}
