using Brenvik.Services;
using Brenvik.Vendors;

namespace Brenvik.Bonus;

/// <summary>What the free bonus pays, and how often.</summary>
public sealed class HourlyBonusManagerConfig : ServiceConfig
{
    public int BonusEveryMinutes;

    /// <summary>A <see cref="CURRENCY"/> name, and the term of what the player sees it called.</summary>
    [Term]
    public string BonusCurrencyID = "";

    public int BonusCurrencyValue;
}
