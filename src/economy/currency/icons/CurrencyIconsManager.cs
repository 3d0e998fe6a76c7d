/*
 * Finds a currency's sprite in a data asset, taking the one held by the entry first and loading by
 * address only when there is none.
 */
namespace Brenvik.Managers.CurrencyIcons;

/// <summary>The currencies' sprites, for an image that needs no icon template.</summary>
public sealed class CurrencyIconsManager : DataRecord
{
    public const string Address = "CurrencyIconsManager";

    public CurrencySprite[] _currencyIcons = [];

    public static CurrencyIconsManager? Instance => Assets.Load<CurrencyIconsManager>(Address);

    /// <summary>
    /// Null for a currency without an entry; of two entries for one currency, the first wins.
    /// </summary>
    public Sprite? GetCurrencySprite(CURRENCY currencyType, bool bigIcon) =>
        Array.Find(_currencyIcons, entry => entry.Currency == currencyType) switch
        {
            null => null,
            var entry when bigIcon => entry.bigSprite ?? Assets.Load<Sprite>(entry.ResourceIconBigPath),
            var entry => entry.smallSprite ?? Assets.Load<Sprite>(entry.ResourceIconPath),
        };
}
