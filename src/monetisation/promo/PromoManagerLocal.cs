/*
 * Loads the promotion settings and the saved progress, records completions, and answers which
 * promotions have banners and when they end. Load reads the settings and the save first, since the
 * rules need both, then runs the first placement check and lets the closing of popups drive the
 * queue. Start dates, complete counters and complete dates live in saveVO under the promotion's
 * id; the session's shows and the loaded behaviours are held in memory. PromoStarted and
 * PromoCompleted tell the views to look again.
 */
using Brenvik.Ads;
using Brenvik.Analytics;
using Brenvik.Currency;
using Brenvik.Saves;
using Brenvik.Services;
using Brenvik.UI;
using Brenvik.Utils;

namespace Brenvik.Promo;

/// <summary>
/// The promotion manager, whose rules are all local: its configuration record and the save file. One configured id
/// stands for an interstitial, so that ads and promotions share one order of priority at a placement.
/// </summary>
[ServiceBind(typeof(IPromoManager))]
public sealed partial class PromoManagerLocal : ServiceWithConfig<PromoManagerLocalConfig>, IPromoManager
{
    public const string SaveKey = "promo";

    [InjectService]
    private readonly IPopupsManager? popupManager = null;

    [InjectService]
    private readonly SaveManager saveManager = null!;

    [InjectService]
    private readonly IAnalyticsManager? analyticsManager = null;

    [InjectService]
    private readonly IAdsManager? adsManager = null;

    [InjectService]
    private readonly ICurrencyManager? currencyManager = null;

    /// <summary>
    /// Holds the config objects themselves, compared by reference, and starts empty in a new run.
    /// </summary>
    private readonly List<PromoConfig> showedInThisSession = [];
    private readonly Dictionary<string, IPromoCustomBehavior> customBehaviors = [];
    private PromoSaveVO saveVO = new();

    /// <summary>
    /// Raised when a start date is written, not at each show: a repeat within the same active
    /// period is silent.
    /// </summary>
    public event Action<PromoConfig>? PromoStarted;
    public event Action<PromoConfig>? PromoCompleted;

    private PromoConfig[] Promos => Config.PromoConfigs ?? [];

    public override void Load()
    {
        Log.Info("PromoManagerLocal: Load");
        LoadServiceConfig();
        saveManager.RegisterAndLoad(SaveKey, saveVO);

        // The install date must be set before the placement check, whose day rules count from it.
        var isFirstRun = saveVO.InstallDate is "";
        if (isFirstRun)
            saveVO.InstallDate = StoredDate.Write(Time.Now);
        CheckPromoPlacement(isFirstRun ? PLACE.NewLoading : PLACE.Loading);
        if (popupManager is not null)
            popupManager.PopupsAllClosedEvent += NextPromoInQueue;
        ResetOldCompleteCounters();
        LoadCustomBehaviors();
        ServiceLoadingComplete();
    }

    /// <summary>
    /// Counts the completion, stamps its date and saves, and tells the listeners last, so that a
    /// banner that tests MaxCompleteCount in its handler meets the new count.
    /// </summary>
    public void CompletePromo(PromoConfig config)
    {
        Log.Info($"PromoManager CompletePromo {config.PromoID}");
        if (Counter(config.PromoID) is { } counter)
            counter.Value++;
        else
            saveVO.CompleteCounters.Add(new(config.PromoID, 1));

        var now = StoredDate.Write(Time.Now);
        if (Find(saveVO.CompleteDates, config.PromoID) is { } completed)
            completed.Value = now;
        else
            saveVO.CompleteDates.Add(new(config.PromoID, now));

        saveManager.Save(false);
        Track(nameof(AnalyticsEvents.bv_promo_completed), config);
        Guard.Raise(PromoCompleted, config);
    }

    /// <summary>
    /// Keeps the entry and the completion date, and does nothing for a promotion without a counter.
    /// Promotions that wait for this one through АfterCompletePromo are refused again.
    /// </summary>
    public void ResetCompleteCounterByID(string promoID) => Counter(promoID)?.Value = 0;

    /// <summary>
    /// Of several configs with one id the last wins; an unknown id gives null.
    /// </summary>
    public PromoConfig? GetPromoConfigByID(string PromoID) =>
        Promos.LastOrDefault(config => config.PromoID == PromoID);

    /// <summary>
    /// An untimed or unstarted promotion ends now, which leaves PromoTimerText nothing to count and
    /// so an empty text.
    /// </summary>
    public DateTime GetPromoEndDate(PromoConfig config) =>
        config.ActivePeriod > 0 && Find(saveVO.StartDates, config.PromoID) is { } start
            ? ReadDate(start.Value).AddMinutes(config.ActivePeriod)
            : Time.Now;

    /// <summary>
    /// Banners tests the rules before it looks for a start date, because the rules may drop an
    /// elapsed one; in the other order a promotion whose pause has just ended would pass as
    /// started. Equal priorities keep the order of the configuration.
    /// </summary>
    public List<PromoConfig> GetAllPromoMainBanners() => Banners(config => config.MainPromoBanner);

    public List<PromoConfig> GetAllPromoShopBanners() => Banners(config => config.ShopPromoBanner);

    /// <summary>A timed promotion becomes a banner only after its first show.</summary>
    private List<PromoConfig> Banners(Func<PromoConfig, string> banner) =>
        [
            .. Promos
                .Where(config =>
                    banner(config) is not ""
                    && IsPromoCanBeShowed(config)
                    && (config.ActivePeriod <= 0 || Find(saveVO.StartDates, config.PromoID) is not null)
                )
                .OrderByDescending(config => config.Priority),
        ];

    private void ResetOldCompleteCounters()
    {
        foreach (var config in Promos.Where(config => config.CompleteCounterResetDays > 0))
        {
            if (Find(saveVO.CompleteDates, config.PromoID) is not { } completed)
                continue;
            // Days is cut to a whole number: with a setting of 7, 7 days and 23 hours still keep
            // the counter, and 8 full days reset it.
            if ((Time.Now - ReadDate(completed.Value)).Days > config.CompleteCounterResetDays)
                ResetCompleteCounterByID(config.PromoID);
        }
    }

    private void LoadCustomBehaviors()
    {
        Log.Info("PromoManager CustomInitPromoPrefabs");
        foreach (var config in Promos.Where(config => config.CustomPromoBehavior is not ""))
        {
            var address = config.CustomPromoBehavior;
            var load = Assets.InstantiateLater(address, Transform);
            load.Completed += () =>
            {
                if (load.Result is not { } made)
                {
                    Log.Error($"PromoManager can't load customBehavior {address} for promo:{config.PromoID}");
                    return;
                }
                made.SetActive(true);
                made.Name = config.PromoID;
                if (made.Get<IPromoCustomBehavior>() is not { } behavior)
                {
                    Log.Error($"PromoManager can't find customBehavior {address} for promo:{config.PromoID}");
                    return;
                }
                behavior.InitPromo(config);
                // Stored after InitPromo, so that the rules do not ask a behaviour that has no
                // config yet. A later load for the same id replaces the earlier one.
                customBehaviors[config.PromoID] = behavior;
            };
        }
    }

    private CounterVO? Counter(string id) => saveVO.CompleteCounters.Find(counter => counter.Key == id);

    private static DateVO? Find(List<DateVO> dates, string id) => dates.Find(date => date.Key == id);

    /// <summary>A date that cannot be read counts as now.</summary>
    private static DateTime ReadDate(string text) => StoredDate.Read(text) ?? Time.Now;

    private void Track(string eventName, PromoConfig config) =>
        analyticsManager?.CustomEvent(
            eventName,
            0,
            new() { [nameof(AnalyticsProperties.pr_content_id)] = config.PromoID }
        );
}
