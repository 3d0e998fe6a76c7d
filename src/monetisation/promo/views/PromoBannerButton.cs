/*
 * Ties a button to one promotion id: a click shows that promotion, and the rules decide whether
 * the button's owner is active. Init, called by a list or from OnStart when the id is already set,
 * looks up the manager and the config. After that UpdateButton runs on the manager's events and,
 * for a timed promotion, from the frame timer.
 */
using Brenvik.Services;
using Brenvik.UI;

namespace Brenvik.Promo;

/// <summary>Opens one promotion, and hides itself while the promotion may not be shown.</summary>
public sealed class PromoBannerButton : ButtonClickListener
{
    public string PromoID = "";
    public PromoTimerText? PromoTimer;

    private IPromoManager? promoManager;
    private PromoConfig? promoConfig;
    private float updateTimer;

    public void Init(string initialPromoID)
    {
        PromoID = initialPromoID;
        promoManager = ServiceLocator.Get<IPromoManager>();
        promoConfig = promoManager?.GetPromoConfigByID(initialPromoID);
        PromoTimer?.Init(initialPromoID);
        UpdateButton();
    }

    public override void OnButtonClick()
    {
        base.OnButtonClick();
        if (promoConfig is not null)
            promoManager?.ShowPromo(promoConfig.PromoID);
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (PromoID is not "")
            Init(PromoID);
    }

    protected override void OnEnable()
    {
        // May run before Init, so it finds the manager itself; without a config UpdateButton
        // leaves the visibility alone.
        promoManager ??= ServiceLocator.Get<IPromoManager>();
        if (promoManager is not null)
        {
            promoManager.PromoStarted += OnPromoChanged;
            promoManager.PromoCompleted += OnPromoChanged;
        }
        UpdateButton();
    }

    protected override void OnDisable()
    {
        if (promoManager is null)
            return;
        promoManager.PromoStarted -= OnPromoChanged;
        promoManager.PromoCompleted -= OnPromoChanged;
    }

    /// <summary>A timed promotion is looked at once a second, so that the button goes when its period ends.</summary>
    protected override void OnFrame()
    {
        if (promoConfig is not { ActivePeriod: > 0 })
            return;
        // Starts at 0, so the first frame looks at once and later ones wait a second.
        updateTimer -= Time.RealDelta;
        if (updateTimer >= 0)
            return;
        updateTimer = 1;
        UpdateButton();
    }

    /// <summary>
    /// Which promotion changed does not matter, since this one's rules may depend on another
    /// through АfterCompletePromo or AfterEndedPomo.
    /// </summary>
    private void OnPromoChanged(PromoConfig config) => UpdateButton();

    private void UpdateButton()
    {
        if (promoManager is not null && promoConfig is not null)
            Owner.SetActive(promoManager.IsPromoCanBeShowed(promoConfig));
    }
}
