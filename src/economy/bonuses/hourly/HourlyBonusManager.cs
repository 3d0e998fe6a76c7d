/*
 * Measures the time since the bonus was last taken against an interval from the config, using a
 * date held in the save data. Load comes first: it reads the config and the saved date, then
 * starts UpdateTimer, which schedules itself again each second and raises the ready and timer
 * events. TakeBonus restarts the interval, credits the currency and saves.
 */
using Brenvik.Currency;
using Brenvik.Saves;
using Brenvik.Services;
using Brenvik.Utils;

namespace Brenvik.Bonus;

/// <summary>A free bonus that can be taken once in each interval, the first at once.</summary>
[ServiceBind(typeof(HourlyBonusManager))]
public sealed class HourlyBonusManager : ServiceWithConfig<HourlyBonusManagerConfig>
{
    private const string SaveId = "HourlyBonus";
    private const float TickSeconds = 1;

    [InjectService]
    private readonly SaveManager _saveManager = null!;

    private readonly HourlyBonusSaveVO _saveVO = new();
    /// <summary>
    /// Keeps the one-second updates from raising BonusReadyEvent again until StartTimer clears it.
    /// It is not part of the saved data.
    /// </summary>
    private bool _lastBonusReadyInvoked;

    /// <summary>Raised once in each interval.</summary>
    public event Action? BonusReadyEvent;

    public event Action? BonusTakenEvent;

    /// <summary>Raised with the time left, every second of game time.</summary>
    public event Action<TimeSpan>? TimerUpdatedEvent;

    public string GetBonusCurrencyID => Config.BonusCurrencyID;
    public int GetBonusCurrencyValue => Config.BonusCurrencyValue;

    private TimeSpan Interval => TimeSpan.FromMinutes(Config.BonusEveryMinutes);
    /// <summary>
    /// A date that cannot be read counts as now, which gives zero time elapsed.
    /// </summary>
    private TimeSpan SinceLastTake => Time.Now - (StoredDate.Read(_saveVO.LastTakeBonusTime) ?? Time.Now);

    public override void Load()
    {
        Log.Info("HourlyBonusManager: Load");
        LoadServiceConfig();
        _saveManager.RegisterAndLoad(SaveId, _saveVO);
        // With no readable date, the last take is set one whole interval back, so the bonus is
        // ready at once.
        _saveVO.LastTakeBonusTime = StoredDate.Write(
            StoredDate.Read(_saveVO.LastTakeBonusTime) ?? Time.Now - Interval
        );
        Log.Info($"HourlyBonusManager LastTakeBonusTime {_saveVO.LastTakeBonusTime}");
        UpdateTimer();
        ServiceLoadingComplete();
    }

    public bool IsBonusReady() => SinceLastTake >= Interval;

    /// <summary>
    /// With an interval of 60 minutes and a take 45 minutes ago, this returns 15 minutes; it never
    /// goes below zero.
    /// </summary>
    public TimeSpan GetTimer() => IsBonusReady() ? TimeSpan.Zero : Interval - SinceLastTake;

    public void TakeBonus(PLACE placement)
    {
        Log.Info($"HourlyBonusManager: TakeBonus {placement}");
        if (!IsBonusReady())
        {
            Log.Info("HourlyBonusManager: Bonus is not ready");
            return;
        }

        // The interval restarts before the currency is added, so a second call made meanwhile
        // finds the bonus not ready.
        StartTimer();
        ServiceLocator
            .Get<ICurrencyManager>()
            ?.AddCurrency(
                ConstantsConvert.StringToCurrency(GetBonusCurrencyID),
                GetBonusCurrencyValue,
                REASON.HourlyBonus,
                item_id: "",
                placement
            );
        _saveManager.Save();
        Guard.Raise(BonusTakenEvent);
    }

    /// <summary>
    /// Changes the date only in memory; TakeBonus saves it afterwards.
    /// </summary>
    public void StartTimer()
    {
        _lastBonusReadyInvoked = false;
        _saveVO.LastTakeBonusTime = StoredDate.Write(Time.Now);
    }

    /// <summary>Tells the listeners now, and every second from now on.</summary>
    public void UpdateTimer()
    {
        if (!_lastBonusReadyInvoked && IsBonusReady())
        {
            _lastBonusReadyInvoked = true;
            Guard.Raise(BonusReadyEvent);
        }

        Guard.Raise(TimerUpdatedEvent, GetTimer());
        // Dropping the pending call first keeps a single chain of updates, even when UpdateTimer
        // is also called from outside.
        CancelCalls();
        CallAfter(TickSeconds, UpdateTimer);
    }
}
