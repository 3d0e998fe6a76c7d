using Brenvik.Currency;
using Brenvik.Services;

namespace Brenvik.Vip;

/// <summary>The settings of the <see cref="VipManager"/>.</summary>
public sealed class VipManagerConfig : ServiceConfig
{
    /// <summary>The promotion that <see cref="VipManager.Promote"/> shows.</summary>
    public string VipPromoID = "vip";

    /// <summary>What a subscription grants while it runs, normally the Vip currency.</summary>
    public CurrencyReward[] VipCurrency = [];
}
