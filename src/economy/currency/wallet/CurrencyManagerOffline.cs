/*
 * Copies the currencies authored on the component into the inherited config, entry by entry, and
 * then calls LoadBalances, which comes last so that it runs with the config filled.
 */
namespace Brenvik.Currency;

/// <summary>The legacy wallet: its currencies are authored on the component, and it loads no record.</summary>
public sealed class CurrencyManagerOffline : WalletService
{
    public bool AutoSaveOnChangeBalance = true;
    public CurrencyConfig[] currencyTypes = [];

    protected override string LogName => "CurrencyManager";

    public override void Load()
    {
        Log.Warning("CurrencyManager mark as legacy - use CurrencyService instead!");
        Config.AutoSaveOnChangeBalance = AutoSaveOnChangeBalance;
        Config.CurrencyTypes = Array.ConvertAll(currencyTypes, InCurrentForm);
        LoadBalances();
    }

    /// <summary>
    /// A null currency gives an empty address, for which CurrencyFly loads no icon.
    /// </summary>
    public override string GetCurrencyIconAddress(CURRENCY? currencyType, bool bigIcon = false) =>
        currencyType is null ? "" : CurrencyIcon.Address($"{currencyType}", bigIcon);

    /// <summary>
    /// An entry with an empty UniqueID and the ID Level is named "Level"; a UniqueID that is given
    /// wins over the ID.
    /// </summary>
    private static CurrencyServiceConfig.CurrencyConfig InCurrentForm(CurrencyConfig entry) =>
        new()
        {
            UniqueID = string.IsNullOrEmpty(entry.UniqueID) ? entry.ID.ToString() : entry.UniqueID,
            DefaultValue = entry.defaultValue,
            BonusPrefix = entry.BonusPrefix,
        };
}
