/*
 * Watches the balance of trackCurrency and sends a custom event for each point it reaches, keeping
 * the last reported point in Preferences so that none repeats in a later run. Subscribe retries
 * until the currency manager can be found, and OnBalanceChanged then does the work.
 */
using Brenvik.Currency;
using Brenvik.Services;

namespace Brenvik.Analytics;

/// <summary>Reports balances of one currency reaching given points, the lowest unreported one at each change.</summary>
public sealed class CurrencyCountTracker : Component
{
    public const string PREFS_KEY_CURRENCY_COUNT = "currencyTrackCount";

    private const float RetryAfter = 0.1f;

    public CURRENCY trackCurrency = CURRENCY.Level;
    public string eventPrefix = "bv_level_completed_";

    /// <summary>In ascending order.</summary>
    public int[] trackCurrencyPoints = [30, 40, 50, 75, 100, 150, 200];

    private ICurrencyManager? currencyManager;

    protected override void OnCreate() => Subscribe();

    protected override void OnDestroy()
    {
        if (currencyManager is not null)
            currencyManager.BalanceChanged -= OnBalanceChanged;
    }

    private void Subscribe()
    {
        currencyManager = ServiceLocator.Get<ICurrencyManager>(withoutWarnings: true);
        if (currencyManager is null)
            CallAfter(RetryAfter, Subscribe);
        else
            currencyManager.BalanceChanged += OnBalanceChanged;
    }

    private void OnBalanceChanged(CURRENCY? currency, int balance)
    {
        if (currency != trackCurrency)
            return;

        var reported = Preferences.GetInt(PREFS_KEY_CURRENCY_COUNT);
        foreach (var point in trackCurrencyPoints)
        {
            // One change reports one point at most: a jump from 20 to 60 with nothing stored
            // reports 30, and 40 and 50 wait for later changes. The points must ascend, since
            // storing one rules out those below it.
            if (balance >= point && reported < point)
            {
                Analytics.Manager?.CustomEvent($"{eventPrefix}{point}", 0);
                Preferences.SetInt(PREFS_KEY_CURRENCY_COUNT, point);
                return;
            }
        }
    }
}
