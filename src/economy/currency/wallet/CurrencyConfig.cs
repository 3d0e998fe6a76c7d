namespace Brenvik.Currency;

/// <summary>One currency of the legacy wallet.</summary>
public sealed class CurrencyConfig
{
    /// <summary>A <see cref="CURRENCY"/> name, in any case; when empty, <see cref="ID"/> names the currency.</summary>
    public string UniqueID = "";

    public int defaultValue;
    public string BonusPrefix = "";
    public CURRENCY ID;
}
