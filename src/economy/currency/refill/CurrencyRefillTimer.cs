/*
 * Prepares the translated texts once, on creation, and fills in the numbers at every refresh.
 * While enabled it listens to the refill service's timer and to the wallet, and both lead to
 * Refresh, which asks the refill service afresh. Enabling also refreshes at once, so the view does
 * not wait for the next tick. OnCreate resolves the services, so it has to run before OnEnable
 * uses them.
 */
using Brenvik.Services;
using Brenvik.UI;
using Brenvik.Utils;

namespace Brenvik.Currency;

/// <summary>Shows the countdown to a currency's next refill and what that brings, or that the currency is full.</summary>
public sealed class CurrencyRefillTimer : Component
{
    public CURRENCY _currency;

    /// <summary>Shown while the countdown runs.</summary>
    public SceneObject? _timerObject;

    public UniversalText? _timerText;
    public UniversalText? _bonusValue;
    public string _fullCurrencyLocalizationKey = "Full";
    public string _timerPrefixLocalizationKey = "";

    [InjectService]
    private readonly CurrencyRefillService _currencyRefillService = null!;

    [InjectService]
    private readonly ICurrencyManager _currencyManager = null!;

    [InjectService]
    private readonly ILocalisationManager? _localisationManager = null;

    private string _bakedCurrencyLocalized = "";
    private string _bakedCurrencyFullLocalized = "";
    private string _bakedTimerPrefixLocalized = "";

    protected override void OnCreate()
    {
        ServiceLocator.ResolveServicesInComponent(this);
        // Without localisation the prepared texts stay empty, and the countdown shows the bare
        // time.
        if (_localisationManager is null)
            return;

        // The doubled braces leave a literal {0} for Refresh to replace: a prefix of "+", a value
        // of 5 and a name translated as "Gold" end up as "+5 Gold".
        _bakedCurrencyLocalized =
            $"{_currencyManager.GetCurrencyBonusPrefix(_currency)}{{0}} {Translate($"{_currency}")}";
        _bakedCurrencyFullLocalized = Translate(_fullCurrencyLocalizationKey);
        _bakedTimerPrefixLocalized = Translate(_timerPrefixLocalizationKey);

        string Translate(string key) => key is "" ? "" : _localisationManager.GetTranslation(key);
    }

    protected override void OnEnable()
    {
        _currencyRefillService.TimerUpdatedEvent += Refresh;
        _currencyManager.BalanceChanged += OnBalanceChanged;
        Refresh();
    }

    protected override void OnDisable()
    {
        _currencyRefillService.TimerUpdatedEvent -= Refresh;
        _currencyManager.BalanceChanged -= OnBalanceChanged;
    }

    private void OnBalanceChanged(CURRENCY? currency, int balance)
    {
        if (currency == _currency)
            Refresh();
    }

    private void Refresh()
    {
        var left = _currencyRefillService.GetTimerForRefill(_currency);
        // Both tests are needed: a clock stays in the record once the currency is full, so time
        // left alone could show a countdown with nothing to refill.
        var isCounting = left > TimeSpan.Zero && _currencyRefillService.CanBeRefilled(_currency);
        _timerObject?.SetActive(isCounting);
        _timerText?.text = isCounting
            ? $"{_bakedTimerPrefixLocalized} {DateTimeFormat.SecondsToTimeHMS((int)left.TotalSeconds)}"
            : _bakedCurrencyFullLocalized;
        _bonusValue?.text = _bakedCurrencyLocalized.Replace(
            "{0}",
            $"{_currencyRefillService.GetValueForRefill(_currency)}"
        );
    }
}
