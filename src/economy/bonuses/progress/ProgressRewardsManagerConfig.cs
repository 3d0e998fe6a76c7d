using Brenvik.Services;

namespace Brenvik.Bonus;

/// <summary>The progress track.</summary>
public sealed class ProgressRewardsManagerConfig : ServiceConfig
{
    /// <summary>In rising order: a step's neighbours are looked up by position.</summary>
    public ProgressRewards[] RewardsSteps = [];
}
