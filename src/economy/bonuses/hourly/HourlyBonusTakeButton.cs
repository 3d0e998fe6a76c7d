using Brenvik.Services;
using Brenvik.UI;
using Brenvik.Utils;

namespace Brenvik.Bonus;

/// <summary>Counts down to the free bonus, and takes it on a click.</summary>
public sealed class HourlyBonusTakeButton : ButtonClickListener
{
    public PLACE placement;

    /// <summary>Shown while counting down.</summary>
    public SceneObject? TimerObject;

    public UniversalText? Timer;

    /// <summary>Shown when the bonus is ready.</summary>
    public SceneObject? CollectObject;

    public UniversalText? BonusValue;

    private HourlyBonusManager? _hourlyBonusManager;
    private string? _bakedCurrencyLocalised;

    public event Action? BonusTaken;

    public override void OnButtonClick() => _hourlyBonusManager?.TakeBonus(placement);

    protected override void OnEnable()
    {
        if ((_hourlyBonusManager = ServiceLocator.Get<HourlyBonusManager>()) is not { } bonus)
            return;

        _bakedCurrencyLocalised ??= ServiceLocator
            .Get<ILocalisationManager>()
            ?.GetTranslation(bonus.GetBonusCurrencyID);
        BonusValue?.text = $"{bonus.GetBonusCurrencyValue} {_bakedCurrencyLocalised}";
        bonus.TimerUpdatedEvent += Show;
        bonus.BonusReadyEvent += ShowReady;
        bonus.BonusTakenEvent += OnBonusTaken;
        Show(bonus.GetTimer());
    }

    protected override void OnDisable()
    {
        _hourlyBonusManager?.TimerUpdatedEvent -= Show;
        _hourlyBonusManager?.BonusReadyEvent -= ShowReady;
        _hourlyBonusManager?.BonusTakenEvent -= OnBonusTaken;
    }

    private void OnBonusTaken()
    {
        // The next tick may be a long way off: none comes while game time is held.
        Show(_hourlyBonusManager!.GetTimer());
        BonusTaken?.Invoke();
    }

    private void ShowReady() => Show(TimeSpan.Zero);

    private void Show(TimeSpan left)
    {
        var isCounting = left > TimeSpan.Zero;
        TimerObject?.SetActive(isCounting);
        CollectObject?.SetActive(!isCounting);
        if (isCounting)
            Timer?.text = DateTimeFormat.SecondsToTimeHMS((int)left.TotalSeconds);
    }
}
