/*
 * Lists the refill entries and finds one by currency, converting each entry's text name whenever
 * it is compared.
 */
using Brenvik.Services;

namespace Brenvik.Currency;

/// <summary>The currencies that refill by themselves.</summary>
public sealed class CurrencyRefillServiceConfig : ServiceConfig
{
    public List<CurrencyRefillConfig> ReffiledCurrencies = [];

    public CurrencyRefillConfig? GetRefillConfigOfCurrency(CURRENCY? currency) =>
        ReffiledCurrencies.Find(entry => entry.Currency == currency);

    /// <summary>How fast and how far one currency refills.</summary>
    public sealed class CurrencyRefillConfig
    {
        public string _currency = "";
        public int RefillMinuteInterval = 1;
        public int RefillCurrencyValue = 1;
        public int RefillCurrencyMax = 10;

        public CURRENCY? Currency => ConstantsConvert.StringToCurrency(_currency);

        /// <summary>
        /// Held to at least one minute: a configured 0 would otherwise make the refill divide by a
        /// zero interval.
        /// </summary>
        internal TimeSpan Interval => TimeSpan.FromMinutes(Math.Max(RefillMinuteInterval, 1));
    }
}
