namespace Brenvik.Currency;

/// <summary>VIP is a currency: the player is VIP while the Vip balance is above 0.</summary>
public static class VipStatus
{
    public static bool IsUserVip(this ICurrencyManager wallet) => wallet.GetCurrency(CURRENCY.Vip) > 0;
}
