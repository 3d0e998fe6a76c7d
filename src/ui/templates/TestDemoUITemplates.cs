/*
 * Passes the progress of flying coins on to a currency panel. OnCreate finds the effect among the
 * children, so that OnEnable and OnDisable can add and remove the handlers. Each arrival becomes a
 * share of the last increase: of 5 coins, the first gives 0.2 and the last 1. The panel ignores
 * these calls unless its fly mode is on.
 */
using Brenvik.Currency;
using Brenvik.Effects.FlyCoins;
using Brenvik.Loading;
using Brenvik.Services;

namespace Brenvik.UI.Templates;

/// <summary>Feeds a currency panel from the coins of a fly effect below it.</summary>
public sealed class TestDemoUITemplates : Component
{
    public required CurrencyPanel _currencyPanel;

    /// <summary>Nothing reads it.</summary>
    public Loader? _loader;

    private ICurrencyManager? _currencyManager;
    private IFlyUIElementEffect? _flyUIElementsEffect;

    protected override void OnCreate() => _flyUIElementsEffect = GetInChildren<IFlyUIElementEffect>();

    protected override void OnStart() => StartRoutine(FindWallet());

    protected override void OnEnable()
    {
        _flyUIElementsEffect?.OnFlyTweenComplete += OnFlyTweenComplete;
        _flyUIElementsEffect?.OnElementFlyComplete += OnElementFlyComplete;
    }

    protected override void OnDisable()
    {
        _flyUIElementsEffect?.OnFlyTweenComplete -= OnFlyTweenComplete;
        _flyUIElementsEffect?.OnElementFlyComplete -= OnElementFlyComplete;
    }

    private IEnumerator<Wait> FindWallet()
    {
        // Asks again each frame until the service is registered; a miss is expected here, so the
        // lookup is told not to warn.
        while ((_currencyManager = ServiceLocator.Get<ICurrencyManager>(withoutWarnings: true)) is null)
            yield return Wait.Frame;
    }

    private static void OnFlyTweenComplete() { }

    /// <summary>The index counts from 0, so the last arrival shows the whole increase.</summary>
    private void OnElementFlyComplete(int current, int total) =>
        _currencyPanel.UpdateFromFly((current + 1) / (float)total);
}
