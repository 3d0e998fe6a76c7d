namespace Brenvik.Currency;

/// <summary>Pays lists of rewards into the wallet.</summary>
internal static class RewardPayout
{
    public static void AddRewards(
        this ICurrencyManager wallet,
        IEnumerable<CurrencyReward> rewards,
        REASON reason,
        string itemId,
        PLACE placement
    )
    {
        foreach (var reward in rewards)
            wallet.AddCurrency(reward.CurrencyType, reward.count, reason, itemId, placement);
    }

    /// <summary>Pays a step of a reward track, which analytics knows by its number.</summary>
    public static void AddStepRewards(
        this ICurrencyManager wallet,
        IEnumerable<CurrencyReward> rewards,
        int stepId
    ) =>
        wallet.AddRewards(
            rewards,
            REASON.ProgressRewards,
            FormattableString.Invariant($"{stepId}"),
            PLACE.Progress
        );
}
