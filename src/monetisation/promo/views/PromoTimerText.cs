/*
 * Writes a countdown to the end of a promotion's active period. Init finds the manager, the config
 * and the lead-in; OnFrame then calls UpdateText about once a second. UpdateText asks the manager
 * for the end date anew, so a new period is picked up without another Init.
 */
using System.Globalization;
using Brenvik.Services;
using Brenvik.UI;
using Brenvik.Vendors;

namespace Brenvik.Promo;

/// <summary>The time left of a timed promotion, after a translated lead-in: "Ends in 26:03:04". Empty once it is over.</summary>
public sealed class PromoTimerText : UniversalText
{
    public string promoID = "";

    /// <summary>The localisation key of the text before the time.</summary>
    [Term]
    public string textTag = "";

    private IPromoManager? _promoManager;
    private PromoConfig? _promoConfig;
    private float _updateTimer;
    private string _bakedString = "";

    /// <summary>
    /// The translation is fetched here once, so a change of language shows after the next Init.
    /// </summary>
    public void Init(string initialPromoID)
    {
        promoID = initialPromoID;
        _promoManager = ServiceLocator.Get<IPromoManager>();
        _promoConfig = _promoManager?.GetPromoConfigByID(initialPromoID);
        if (textTag is not "")
            _bakedString = ServiceLocator.Get<ILocalisationManager>()?.GetTranslation(textTag) ?? "";
    }

    public void UpdateText()
    {
        if (_promoManager is null || _promoConfig is null)
            return;
        var left = _promoManager.GetPromoEndDate(_promoConfig) - Time.Now;
        // Hours are not cut at a day: 93784 seconds left give 26 hours, 3 minutes and 4 seconds,
        // hence 26:03:04.
        text =
            left.TotalSeconds > 0
                ? string.Create(
                    CultureInfo.InvariantCulture,
                    $"{_bakedString} {(int)left.TotalHours}:{left.Minutes:00}:{left.Seconds:00}"
                )
                : "";
    }

    protected override void OnStart()
    {
        if (promoID is not "")
            Init(promoID);
    }

    protected override void OnFrame()
    {
        if (_promoConfig is null)
            return;
        _updateTimer -= Time.RealDelta;
        if (_updateTimer >= 0)
            return;
        _updateTimer = 1;
        UpdateText();
    }
}
