using Brenvik;
using Brenvik.Currency;

namespace Torvenna.Content;

/// <summary>The wallet's record and the currencies' icons.</summary>
public static class CurrencyContent
{
    public static void Register(Catalog catalog)
    {
        catalog.AddRecord<CurrencyServiceConfig>("ServiceConfigs/CurrencyService");
        foreach (var currency in Enum.GetValues<CURRENCY>())
        {
            foreach (var isBig in (bool[])[false, true])
                catalog.AddTemplate(
                    CurrencyIcon.Address($"{currency}", isBig),
                    () => Ui.Icon(IconOf(currency, isBig)).Stretched()
                );
        }
    }

    public static Sprite IconOf(CURRENCY currency, bool isBig = false) =>
        currency switch
        {
            CURRENCY.Noads => Icons.NoAds,
            CURRENCY.Vip => Icons.Crown,
            CURRENCY.Level => Icons.Star,
            CURRENCY.Project => Icons.Bolt,
            _ => isBig ? Icons.CoinStack : Icons.Coin,
        };
}
