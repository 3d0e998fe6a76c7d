namespace Brenvik.Currency;

/// <summary>Where the currencies' icon templates are found.</summary>
public static class CurrencyIcon
{
    public static string Address(string currencyName, bool bigIcon = false) =>
        (bigIcon ? "CurrencyBig/" : "Currency/") + currencyName;
}
