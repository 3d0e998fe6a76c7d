/*
 * Reads a currency name and a whole amount from the panel on click and passes them to the currency
 * manager, if one is registered.
 */
using System.Globalization;
using Brenvik.Currency;
using Brenvik.Services;
using Brenvik.UI;

namespace Brenvik.Cheats;

/// <summary>Adds the typed amount of the chosen currency to the wallet.</summary>
public sealed class ButtonAddCurrencyCheat : ButtonClickListener
{
    public required DropDown _currencyDropdown;
    public required TextField _currencyInputField;

    public override void OnButtonClick()
    {
        base.OnButtonClick();
        var currency = ConstantsConvert.StringToCurrency(_currencyDropdown.SelectedText);
        // Empty text, a fraction or a number too large for an int ends the click here; "-50"
        // parses, so a negative amount does reach AddCurrency.
        if (
            !int.TryParse(
                _currencyInputField.Text,
                NumberStyles.Integer,
                CultureInfo.InvariantCulture,
                out var amount
            )
        )
            return;
        ServiceLocator
            .Get<ICurrencyManager>()
            ?.AddCurrency(currency, amount, REASON.Cheat, nameof(REASON.Cheat), PLACE.Project);
    }

    protected override void OnEnable()
    {
        // Filled only when empty, so options set beforehand are kept.
        if (_currencyDropdown.Options.Count == 0)
            _currencyDropdown.Options = Enum.GetNames<CURRENCY>();
    }
}
