/*
 * Writes the balance when enabled and again whenever its own currency changes, and listens only
 * while enabled.
 */
using System.Globalization;
using Brenvik.Services;
using Brenvik.UI;

namespace Brenvik.Currency;

/// <summary>A text that always shows one currency's balance.</summary>
public sealed class CurrencyCountText : UniversalText
{
    public CURRENCY currency;

    private ICurrencyManager? _currencyManager;

    protected override void OnEnable()
    {
        _currencyManager = ServiceLocator.Get<ICurrencyManager>();
        _currencyManager?.BalanceChanged += OnBalanceChanged;
        Refresh();
    }

    protected override void OnDisable() => _currencyManager?.BalanceChanged -= OnBalanceChanged;

    private void OnBalanceChanged(CURRENCY? changed, int balance)
    {
        if (changed == currency)
            Refresh();
    }

    /// <summary>
    /// Asks the wallet instead of using the event's balance, so that enabling and changes share one
    /// path. Without a wallet the text stays as it was.
    /// </summary>
    private void Refresh()
    {
        if (_currencyManager is not null)
            text = _currencyManager.GetCurrency(currency).ToString(CultureInfo.InvariantCulture);
    }
}
