namespace Brenvik.Currency;

/// <summary>The wallet. A null currency is answered without effect; reason, item and placement serve only analytics.</summary>
public interface ICurrencyManager
{
    /// <summary>The currency and its new balance.</summary>
    event Action<CURRENCY?, int>? BalanceChanged;

    /// <summary>The currency, the amount added and the balance before.</summary>
    event Action<CURRENCY?, int, int>? BalanceIncreased;

    /// <summary>The currency, the amount removed and the balance before.</summary>
    event Action<CURRENCY?, int, int>? BalanceDecreased;

    event Action<CURRENCY?>? BalanceNotEnough;

    void AddCurrency(CURRENCY? currencyType, int value, REASON reason, string item_id, PLACE placement);

    /// <summary>The balance, or -1 for a currency that is not configured.</summary>
    int GetCurrency(CURRENCY? currencyType);

    /// <summary>Whether the amount was taken.</summary>
    bool RemoveCurrency(CURRENCY? currencyType, int value, REASON reason, string item_id, PLACE placement);

    void SetCurrencyBalance(
        CURRENCY? currencyType,
        int value,
        REASON reason,
        string item_id,
        PLACE placement
    );

    /// <summary>The text that displays put before a reward amount.</summary>
    string? GetCurrencyBonusPrefix(CURRENCY? currencyType);

    /// <summary>Empty for a currency without an icon.</summary>
    string GetCurrencyIconAddress(CURRENCY? currencyType, bool bigIcon = false);

    [Obsolete("Use GetCurrencyIconAddress and load the icon by address.")]
    Template? GetCurrencyIconPrefab(CURRENCY? currencyType, bool bigIcon = false);
}
