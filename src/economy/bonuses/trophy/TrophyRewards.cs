using Brenvik.Currency;

namespace Brenvik.Bonus;

/// <summary>A step of a trophy road: the progress it needs, and what each track pays for it.</summary>
public sealed class TrophyRewards
{
    /// <summary>Stands for a step that is not there.</summary>
    public static readonly TrophyRewards Empty = new();

    public int StepId;
    public CurrencyReward[] Rewards = [];
    public CurrencyReward[] RewardsVip = [];
}
