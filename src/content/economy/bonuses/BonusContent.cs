/*
 * Registers the configuration records of three reward services in the catalog, each under its own
 * path; GameContent.Catalog calls it while it fills the catalog.
 */
using Brenvik.Bonus;

namespace Torvenna.Content;

/// <summary>The records of the bonuses and reward tracks.</summary>
public static class BonusContent
{
    public static void Register(Catalog catalog)
    {
        catalog.AddRecord<HourlyBonusManagerConfig>("ServiceConfigs/HourlyBonusManager");
        catalog.AddRecord<ProgressRewardsManagerConfig>("ServiceConfigs/ProgressRewardsManager");
        catalog.AddRecord<TrophyRoadRewardsManagerConfig>("ServiceConfigs/TrophyRoadRewardsManager");
    }
}
