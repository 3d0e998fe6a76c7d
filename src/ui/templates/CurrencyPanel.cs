/*
 * Keeps a label in step with the wallet's balance of one currency. OnCreate resolves the manager,
 * OnEnable subscribes to its two change events, and OnStart draws the first balance. Each event
 * gives the amount and the balance before it, from which the handlers work out the new balance.
 * The label then counts to it or jumps to it, except that an increase in fly mode is only stored,
 * and UpdateFromFly draws it share by share.
 */
using Brenvik.Currency;
using Brenvik.Services;

namespace Brenvik.UI.Templates;

/// <summary>Shows the wallet's balance of one currency, counting to each new balance or in step with coins flying in.</summary>
public sealed class CurrencyPanel : Component
{
    /// <summary>Increases wait for <see cref="UpdateFromFly"/> instead of showing at once.</summary>
    public bool _updateFromFlyElements;
    public bool _tweenCounterChange = true;
    public int _maxCurrencyAmountToShow = 9999;
    public float _counterChangeDuration = 0.5f;
    public UniversalText? _label;
    public Image? _icon;
    public CURRENCY _currency;

    /// <summary>Written before the number.</summary>
    public string _postFix = "";

    [InjectService]
    private ICurrencyManager? _currencyManager = null;

    private int _currentCurrencyAmount;
    /// <summary>
    /// The balance before the last change, from which the count starts.
    /// </summary>
    private int _currentAmount;
    private int _currencyAddedAmount;
    /// <summary>
    /// The balance before the last increase, to which UpdateFromFly adds its share.
    /// </summary>
    private int _currencyAddedActualAmount;
    /// <summary>
    /// False until the first ReadBalance, so an OnEnable that comes before OnStart only subscribes.
    /// </summary>
    private bool _started;

    public bool UpdateFromFlyElements
    {
        get => _updateFromFlyElements;
        set => _updateFromFlyElements = value;
    }

    public Image? Icon => _icon;

    /// <summary>Shows that share of the last increase; 1 or more shows all of it.</summary>
    public void UpdateFromFly(float progress)
    {
        if (!_updateFromFlyElements)
            return;

        // With 50 added to 100, a progress of 0.25 gives 12.5, which rounds to the even 12, so the
        // label shows 112.
        var shown = (int)
            MathF.Round(Maths.Clamp(progress, 0, 1) * _currencyAddedAmount, MidpointRounding.ToEven);
        UpdateText(shown + _currencyAddedActualAmount);
    }

    protected override void OnCreate() => ServiceLocator.ResolveServicesInComponent(this);

    protected override void OnStart()
    {
        ReadBalance();
        UpdateText(_currentCurrencyAmount);
    }

    protected override void OnEnable()
    {
        if (_currencyManager is null)
            return;

        _currencyManager.BalanceIncreased += OnBalanceIncreased;
        _currencyManager.BalanceDecreased += OnBalanceDecreased;

        // What was spent or earned while it was hidden would otherwise show only at the next change.
        if (_started)
        {
            ReadBalance();
            UpdateText(_currentCurrencyAmount);
        }
    }

    protected override void OnDisable()
    {
        _currencyManager?.BalanceIncreased -= OnBalanceIncreased;
        _currencyManager?.BalanceDecreased -= OnBalanceDecreased;
    }

    private void ReadBalance()
    {
        _started = true;
        if (_currencyManager is not null)
            _currentCurrencyAmount = _currencyManager.GetCurrency(_currency);
    }

    /// <summary>
    /// The cap applies to the text alone: with a maximum of 9999, a balance of 12000 reads 9999
    /// while the fields keep 12000.
    /// </summary>
    private void UpdateText(int value) =>
        _label?.text = $"{_postFix}{Math.Min(value, _maxCurrencyAmountToShow)}";

    private void OnBalanceDecreased(CURRENCY? currency, int removed, int before)
    {
        if (currency != _currency)
            return;

        (_currentCurrencyAmount, _currentAmount) = (before - removed, before);
        // Decreases are drawn at once even in fly mode, as only increases wait for the coins.
        UpdateInternal();
    }

    private void OnBalanceIncreased(CURRENCY? currency, int added, int before)
    {
        if (currency != _currency)
            return;

        (_currentCurrencyAmount, _currentAmount) = (before + added, before);
        (_currencyAddedAmount, _currencyAddedActualAmount) = (added, before);
        if (!_updateFromFlyElements)
            UpdateInternal();
    }

    private void UpdateInternal()
    {
        if (_tweenCounterChange)
            TweenUpdateText(_currentCurrencyAmount);
        else
            UpdateText(_currentCurrencyAmount);
    }

    /// <summary>
    /// Counts from the balance before the change, not from the number on the label. Rounding down
    /// keeps a rising count from showing a number before it is reached.
    /// </summary>
    private void TweenUpdateText(int target) =>
        Tweens
            .Number(
                _currentAmount,
                target,
                _counterChangeDuration,
                number => UpdateText((int)MathF.Floor(number))
            )
            .TiedTo(this)
            .WhenDone(() => _currentCurrencyAmount = target);
}
