namespace Brenvik.Bonus;

/// <summary>One month's road, "road_" and the month's number.</summary>
public sealed class TrophyRoadConfig
{
    public string RoadId = "";

    /// <summary>In road order: neighbours are looked up by position.</summary>
    public TrophyRewards[] RewardsSteps = [];
}
