using Brenvik.Currency;
using Brenvik.Vendors;

namespace Brenvik.Iap;

/// <summary>One product of the catalogue: its id in the store, its kind and the goods that it grants.</summary>
public sealed class ProductConfig
{
    public string productId = "";
    public ProductType productType;

    /// <summary>Shown when the store gives no price, and the basis of a sale's discount.</summary>
    public float priceManualUSD;
    public CurrencyReward[] currencies = [];
    public SubscriptionPeriod subscriptionPeriod;
    public int subscriptionTrialDays;

    /// <summary>Another product whose price a sale shows as the old one.</summary>
    public string productIdOldPrice = "";

    /// <summary>A bonus percent that the buy button shows.</summary>
    public int currenciesMoreBonus;

    /// <summary>Free text for the game's own use.</summary>
    public string customGoods = "";
}
