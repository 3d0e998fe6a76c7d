using Brenvik.Currency;

namespace Brenvik.Skins;

/// <summary>A skin on sale, or one that a balance makes usable (the VIP skins, by the Vip currency).</summary>
public sealed class SkinsShopElementConfig
{
    public string SkinID = "";
    public int GroupID;

    /// <summary>An empty currency id: not sold for currency.</summary>
    public CurrencyReward CurrencyPrice = new("", 0);

    /// <summary>Usable while the balance of the price's currency reaches its count.</summary>
    public bool UnlockByTotalValue;

    public bool IsUnlockByPrice => !string.IsNullOrEmpty(CurrencyPrice.currencyId);
}
