using Brenvik.Services;

namespace Brenvik.Currency;

/// <summary>The currencies that the wallet holds.</summary>
public sealed class CurrencyServiceConfig : ServiceConfig
{
    public bool AutoSaveOnChangeBalance = true;

    /// <summary>Balances are saved by position, so entries may only ever be appended.</summary>
    public CurrencyConfig[] CurrencyTypes = [];

    /// <summary>One currency of the wallet.</summary>
    public sealed class CurrencyConfig
    {
        /// <summary>A <see cref="CURRENCY"/> name, in any case.</summary>
        public string UniqueID = "";

        public int DefaultValue;

        /// <summary>What displays put before a reward amount.</summary>
        public string BonusPrefix = "";

        public bool NoIcon;
    }
}
