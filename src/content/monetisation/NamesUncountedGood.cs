using Brenvik;
using Brenvik.Currency;
using Brenvik.Iap;
using Brenvik.Services;
using Brenvik.UI;

namespace Torvenna.Content;

/// <summary>
/// Writes a good's name in place of its count when its currency has no bonus prefix: such a currency is a state, as no
/// ads or VIP, and "1" of it says nothing.
/// </summary>
internal sealed class NamesUncountedGood : Component
{
    public required IAPProductCurrencyView View;
    public required UniversalText Count;

    private string _written = "";

    protected override void OnLateFrame()
    {
        if (Count.text == _written)
            return;
        _written = Count.text;
        if (
            ServiceLocator.Get<IIapManager>()?.GetProductConfig(View.productId) is not { } config
            || View.goodIndex >= config.currencies.Length
        )
            return;

        var currencyId = config.currencies[View.goodIndex].currencyId;
        var currency = ConstantsConvert.StringToCurrency(currencyId);
        if (ServiceLocator.Get<ICurrencyManager>()?.GetCurrencyBonusPrefix(currency) is not (null or ""))
            return;
        var name = ServiceLocator.Get<ILocalisationManager>()?.GetTranslation(currencyId) ?? currencyId;
        Count.text = _written = name;
    }
}
