using Brenvik.Currency;

namespace Brenvik.Bonus;

/// <summary>One step of the progress track.</summary>
public sealed class ProgressRewards
{
    public int StepId;
    public CurrencyReward[] Rewards = [];
}
