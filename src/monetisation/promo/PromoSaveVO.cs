namespace Brenvik.Promo;

/// <summary>What the promotion manager keeps across runs.</summary>
public sealed class PromoSaveVO
{
    public string InstallDate = "";
    public List<CounterVO> CompleteCounters = [];

    /// <summary>The start of each promotion's current active period.</summary>
    public List<DateVO> StartDates = [];
    public List<DateVO> CompleteDates = [];
}
