using Brenvik.Utils;

namespace Brenvik.Currency;

/// <summary>The refill clocks: for each currency, when it was last refilled or dropped below its cap.</summary>
public sealed class CurrencyRefillServiceSaveVO
{
    public List<CurrencyRefilledTime> LastReffiledTimes = [];

    public bool HasClock(CURRENCY? currency) => ReadClock(currency) is not null;

    /// <summary>Now, for a currency without a clock.</summary>
    public DateTime GetLastRefillDate(CURRENCY? currency) => ReadClock(currency) ?? Time.Now;

    public void SetRefillTimeToNow(CURRENCY currency)
    {
        if (Find(currency) is { } clock)
            clock.LastReffiledTime = StoredDate.Write(Time.Now);
        else
            LastReffiledTimes.Add(new(currency, StoredDate.Write(Time.Now)));
    }

    private DateTime? ReadClock(CURRENCY? currency) => StoredDate.Read(Find(currency)?.LastReffiledTime);

    private CurrencyRefilledTime? Find(CURRENCY? currency) =>
        LastReffiledTimes.Find(clock => clock?.Currency == currency);

    /// <summary>One currency's clock.</summary>
    public sealed class CurrencyRefilledTime(CURRENCY currency, string lastReffiledTime)
    {
        public CURRENCY Currency = currency;
        public string LastReffiledTime = lastReffiledTime;
    }
}
