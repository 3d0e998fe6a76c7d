/*
 * Fills the catalogue with what the wallet needs: two config records, the popup for a shortage of
 * coins, and the currency icons in two forms. Both the manager's small and big sprites and the
 * icon templates take their pictures from IconOf, so changing an icon there changes it in both.
 */
using Brenvik;
using Brenvik.Currency;
using Brenvik.Managers.CurrencyIcons;

namespace Torvenna.Content;

/// <summary>The records of the wallet and its refills, and the currencies' icons.</summary>
public static class CurrencyContent
{
    public static void Register(Catalog catalog)
    {
        catalog.AddRecord<CurrencyServiceConfig>("ServiceConfigs/CurrencyService");
        catalog.AddRecord<CurrencyRefillServiceConfig>("ServiceConfigs/CurrencyRefillService");
        catalog.AddPopup(POPUP.NotEnoughCoins, NotEnoughCoins);
        catalog.Add(
            CurrencyIconsManager.Address,
            () =>
                new CurrencyIconsManager
                {
                    _currencyIcons = [.. Enum.GetValues<CURRENCY>().Select(SpritesOf)],
                }
        );
        foreach (var currency in Enum.GetValues<CURRENCY>())
        {
            // Two templates go in for each currency, small and big. The loop variables are new on
            // each pass, so every lambda keeps its own currency and size.
            foreach (var isBig in (bool[])[false, true])
                catalog.AddTemplate(
                    CurrencyIcon.Address($"{currency}", isBig),
                    () => Ui.Icon(IconOf(currency, isBig)).Stretched()
                );
        }
    }

    /// <summary>
    /// Only the default arm reads isBig: Coins gives CoinStack when big and Coin otherwise, while
    /// Vip gives Crown at both sizes. A currency added without its own arm shows as coins.
    /// </summary>
    public static Sprite IconOf(CURRENCY currency, bool isBig = false) =>
        currency switch
        {
            CURRENCY.Noads => Icons.NoAds,
            CURRENCY.Vip => Icons.Crown,
            CURRENCY.Level => Icons.Star,
            CURRENCY.Project => Icons.Bolt,
            _ => isBig ? Icons.CoinStack : Icons.Coin,
        };

    private static SceneObject NotEnoughCoins() =>
        PopupFrame.Notice(
            PopupFrame.Emblem(Icons.CoinStack, Theme.Gold),
            "Not enough coins",
            "Win levels or take the bonuses to earn more."
        );

    private static CurrencySprite SpritesOf(CURRENCY currency) =>
        new()
        {
            _currency = currency,
            smallSprite = IconOf(currency),
            bigSprite = IconOf(currency, isBig: true),
        };
}
