/*
 * Gives VipHourlyBonus its save key, waiting period and reward.
 */
using Brenvik.Services;

namespace Brenvik.Vip;

/// <summary>The settings of the <see cref="VipHourlyBonus"/>.</summary>
public sealed class VipHourlyBonusConfig : ServiceConfig
{
    public string UniqueSaveID = "vip_hourly_1";
    /// <summary>
    /// The bonus needs more than this many hours to pass, not exactly as many.
    /// </summary>
    public int BonusEveryHours = 6;
    public CURRENCY CurrencyBonus = CURRENCY.Coins;
    public int CurrencyBonusValue;
}
