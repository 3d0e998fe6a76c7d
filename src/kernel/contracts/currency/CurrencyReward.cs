namespace Brenvik.Currency;

/// <summary>An amount of a currency, as every reward list holds it.</summary>
public sealed class CurrencyReward(string currencyId, int count)
{
    public string currencyId = currencyId;
    public int count = count;

    /// <summary>Null, with a warning at every read, when the id names no currency.</summary>
    public CURRENCY? CurrencyType => field ??= ConstantsConvert.StringToCurrency(currencyId);
}
