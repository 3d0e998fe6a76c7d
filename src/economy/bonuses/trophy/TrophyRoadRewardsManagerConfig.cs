using Brenvik.Services;

namespace Brenvik.Bonus;

/// <summary>The twelve roads, and the balance that reaches their steps.</summary>
public sealed class TrophyRoadRewardsManagerConfig : ServiceConfig
{
    public CURRENCY ProgressCurrency = CURRENCY.Level;
    public TrophyRoadConfig[] TrophyRoadConfig = [];
}
