using Brenvik.Currency;

namespace Brenvik.Promo;

/// <summary>One promotion and the rules of when it may be shown. A rule whose setting is 0 or empty is off.</summary>
public sealed class PromoConfig
{
    public string PromoID = "";

    /// <summary>The name of the <see cref="POPUP"/> that shows it.</summary>
    public string PopupID = "";

    /// <summary>Higher is shown first.</summary>
    public int Priority;

    /// <summary><see cref="PLACE"/> names at which it may be shown.</summary>
    public string[] Placements = [];
    public bool OneTimeForSession;
    public int MinDaysAfterInstall;
    public int MaxDaysAfterInstall;
    public int MaxCompleteCount;
    public int CompleteCounterResetDays;
    public string[] IapProducts = [];

    /// <summary>The first and the last day, "dd/MM", of the current year.</summary>
    public string StartDate = "";
    public string EndDate = "";

    /// <summary>English day names, with their capital.</summary>
    public string[] Weekdays = [];

    /// <summary>Minutes that it stays live after its first show.</summary>
    public int ActivePeriod;

    /// <summary>Hours of pause after the active period before another may begin; 0 for never again.</summary>
    public int ShowInterval;

    /// <summary>A promotion that must have been completed first. The name begins with a Cyrillic A, as stored settings spell it.</summary>
    public string АfterCompletePromo = "";

    /// <summary>A promotion whose active period must have ended first.</summary>
    public string AfterEndedPomo = "";

    [Address(typeof(Template))]
    public string MainPromoBanner = "";

    [Address(typeof(Template))]
    public string ShopPromoBanner = "";
    public CurrencyReward[] MinCurrency = [];
    public CurrencyReward[] MaxCurrency = [];
    public string CustomSettings = "";

    /// <summary>The address of a template that carries an <see cref="IPromoCustomBehavior"/>.</summary>
    [Address(typeof(Template))]
    public string CustomPromoBehavior = "";
}
