/*
 * Lists the wallet screens and the features that pay into the wallet for the sample menu. Each
 * entry passes its scene as a method, so a scene, with its managers and event handlers, is made
 * only when that delegate is invoked. The two wallet entries use different methods of WalletScene.
 * The hourly bonus alone sets Register as well, which puts its config into a catalog.
 */
using Brenvik.Bonus;

namespace Torvenna.Samples;

/// <summary>The wallet, and the features that pay into it.</summary>
public sealed class WalletSamples : ISampleSet
{
    /// <summary>
    /// Builds new entries on each read, so compare them by id and not by reference. The Register
    /// callback of the hourly bonus adds the JSON of HourlyBonusScene.EveryMinute, with 1 minute
    /// between bonuses and 150 coins for each, as the manager's config record. Without it, nothing
    /// here would shorten the timer as the entry's description promises.
    /// </summary>
    public IEnumerable<Sample> Samples =>
        [
            new(
                "wallet",
                "Wallet",
                "Earn and spend. The balances are still there after a restart.",
                SampleArea.Economy,
                WalletScene.Current
            ),
            new(
                "legacy-wallet",
                "Legacy wallet",
                "The older wallet behind the same contract, on the same saved balances.",
                SampleArea.Economy,
                WalletScene.Legacy
            ),
            new(
                "refills",
                "Refills",
                "Energy comes back at one a minute up to its cap, also while the game is closed.",
                SampleArea.Economy,
                RefillScene.Build
            ),
            new(
                "currency-fly",
                "Flying currency",
                "Icons jump to their counter one by one, or burst out as a reward.",
                SampleArea.Economy,
                FlyScene.Build
            ),
            new(
                "hourly-bonus",
                "Hourly bonus",
                "A free bonus on a timer, which is shortened to a minute here.",
                SampleArea.Economy,
                HourlyBonusScene.Build
            )
            {
                Register = catalog =>
                    catalog.AddRecord<HourlyBonusManagerConfig>(
                        "ServiceConfigs/HourlyBonusManager",
                        HourlyBonusScene.EveryMinute
                    ),
            },
            new(
                "progress-rewards",
                "Progress rewards",
                "Win levels to reach the steps. Taking one gives up those below it.",
                SampleArea.Economy,
                ProgressScene.Build
            ),
            new(
                "trophy-road",
                "Trophy road",
                "This month's road. Win levels to reach steps on both tracks; VIP opens the gold one.",
                SampleArea.Economy,
                TrophyRoadScene.Build
            ),
        ];
}
