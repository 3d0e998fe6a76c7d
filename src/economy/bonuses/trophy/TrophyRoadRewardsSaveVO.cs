namespace Brenvik.Bonus;

/// <summary>How far both tracks have been collected in the season, and which month that is.</summary>
public sealed class TrophyRoadRewardsSaveVO
{
    public int LastStepRewardTaken;
    public int LastVipStepRewardTaken;

    /// <summary>0 before the first season.</summary>
    public int CurrentSeason;
}
