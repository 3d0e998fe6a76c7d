/*
 * Adds units to the configured currencies for the whole intervals that have passed since each
 * one's saved clock. A routine started in Load, after the record it reads, visits the entries
 * about once a second; Refill pays what is due, up to the cap, and restarts the clock. A spend
 * that takes a balance from its cap to below it also restarts the clock, so time spent full earns
 * nothing. The timer queries read the same clocks and change nothing.
 */
using Brenvik.Saves;
using Brenvik.Services;
using static Brenvik.Currency.CurrencyRefillServiceConfig;

namespace Brenvik.Currency;

/// <summary>Tops currencies up to their caps as time passes, also while the game is closed.</summary>
[ServiceBind(typeof(CurrencyRefillService))]
public sealed class CurrencyRefillService : ServiceWithConfig<CurrencyRefillServiceConfig>
{
    private const string SaveId = "CurrencyRefill";
    private const float CheckSeconds = 1;
    /// <summary>
    /// Answers for the refill amount or the cap of a currency that has no entry.
    /// </summary>
    private const int NoEntry = -1;

    [InjectService]
    private readonly ICurrencyManager _currencyManager = null!;

    [InjectService]
    private readonly SaveManager _saveManager = null!;

    private readonly CurrencyRefillServiceSaveVO _saveVO = new();

    /// <summary>Raised every second of real time, and when a spend starts a clock.</summary>
    public event Action? TimerUpdatedEvent;

    public override void Load()
    {
        Log.Info("CurrencyRefillService: Load");
        LoadServiceConfig();
        _saveManager.RegisterAndLoad(SaveId, _saveVO);
        StartRoutine(KeepRefilling());
        _currencyManager.BalanceDecreased += OnBalanceDecreased;
        ServiceLoadingComplete();
    }

    public bool CanBeRefilled(CURRENCY? currency) =>
        Config.GetRefillConfigOfCurrency(currency) is { } entry && Missing(entry) > 0;

    /// <summary>Until the next step; negative when that is overdue, and zero without a clock.</summary>
    public TimeSpan GetTimerForRefill(CURRENCY? currency) => TimeUntil(currency, steps: _ => 1);

    /// <summary>Until the cap, at one interval for each missing unit.</summary>
    public TimeSpan GetTotalTimerForRefill(CURRENCY? currency) => TimeUntil(currency, steps: Missing);

    public int GetValueForRefill(CURRENCY? currency) =>
        Config.GetRefillConfigOfCurrency(currency)?.RefillCurrencyValue ?? NoEntry;

    public int GetMaxRefillCount(CURRENCY? currency) =>
        Config.GetRefillConfigOfCurrency(currency)?.RefillCurrencyMax ?? NoEntry;

    private IEnumerator<Wait> KeepRefilling()
    {
        while (true)
        {
            foreach (var entry in Config.ReffiledCurrencies)
                Guard.Run(static each => each.Service.Refill(each.Entry), (Service: this, Entry: entry));
            Guard.Raise(TimerUpdatedEvent);
            yield return Wait.RealSeconds(CheckSeconds);
        }
    }

    private void Refill(CurrencyRefillConfig entry)
    {
        if (entry.Currency is not { } currency || Missing(entry) is not (> 0 and var missing))
            return;

        if (!_saveVO.HasClock(currency))
        {
            // No balance changes here, so nothing else would save the new clock.
            _saveVO.SetRefillTimeToNow(currency);
            _saveManager.Save();
            return;
        }

        // An elapsed time of exactly one interval waits for the next pass, and a clock lying in
        // the future pays nothing.
        var elapsed = Time.Now - _saveVO.GetLastRefillDate(currency);
        if (elapsed <= entry.Interval)
            return;

        // At 2 units every 10 minutes, 35 minutes hold 3 whole steps and earn 6; with 4 missing, 4
        // are paid. The product is a long, so a long absence does not overflow an int.
        var earned = entry.RefillCurrencyValue * (long)(elapsed / entry.Interval);
        _currencyManager.AddCurrency(
            currency,
            int.CreateSaturating(Math.Min(missing, earned)),
            REASON.Refill,
            nameof(CurrencyRefillService),
            PLACE.Progress
        );
        _saveVO.SetRefillTimeToNow(currency);
    }

    private void OnBalanceDecreased(CURRENCY? currency, int amount, int before)
    {
        // Only crossing the cap starts a clock. With a cap of 10, going from 10 to 8 does, while
        // going on from 8 to 5 leaves the running countdown alone.
        if (
            currency is not null
            && Config.GetRefillConfigOfCurrency(currency) is { } entry
            && before >= entry.RefillCurrencyMax
            && Missing(entry) > 0
        )
        {
            _saveVO.SetRefillTimeToNow(currency.Value);
            Guard.Raise(TimerUpdatedEvent);
        }
    }

    /// <summary>
    /// Negative when the balance is above the cap, which callers treat as full. Widened before
    /// subtracting, so that the difference is not cut to an int.
    /// </summary>
    private long Missing(CurrencyRefillConfig entry) =>
        (long)entry.RefillCurrencyMax - _currencyManager.GetCurrency(entry.Currency);

    /// <summary>
    /// With a 10 minute interval and one step, 4 minutes elapsed leave 6, and 12 leave minus 2. A
    /// clock in the future gives zero.
    /// </summary>
    private TimeSpan TimeUntil(CURRENCY? currency, Func<CurrencyRefillConfig, long> steps)
    {
        if (!_saveVO.HasClock(currency) || Config.GetRefillConfigOfCurrency(currency) is not { } entry)
            return TimeSpan.Zero;

        var elapsed = Time.Now - _saveVO.GetLastRefillDate(currency);
        return elapsed < TimeSpan.Zero ? TimeSpan.Zero : entry.Interval * steps(entry) - elapsed;
    }
}
