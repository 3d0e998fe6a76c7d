namespace Brenvik.Bonus;

/// <summary>How far both tracks have been collected in the season, and which month that is.</summary>
public sealed class TrophyRoadRewardsSaveVO
{
    public int LastStepRewardTaken;
    public int LastVipStepRewardTaken;

    /// <summary>The month of the season, 1 to 12; 0 before the first season.</summary>
    public int CurrentSeason;

    /// <summary>The year of the season, so that the same month a year later is a season of its own; 0 in a record written before it was kept.</summary>
    public int CurrentSeasonYear;
}
