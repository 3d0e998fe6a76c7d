/*
 * Chooses which promotions to show at a placement and brings them up one after another.
 * CheckPromoPlacement fills a queue with the configs that pass the rules, sorts it and starts it;
 * NextPromoInQueue takes one entry and hands it to ShowPromo. The same method goes on with the
 * queue when the popups have closed or an interstitial has closed. The queue, the show count and
 * the placement are fields, so a new check throws away what the previous one left.
 */
using Brenvik.Analytics;
using Brenvik.UI;
using Brenvik.Utils;

namespace Brenvik.Promo;

public sealed partial class PromoManagerLocal
{
    private readonly List<PromoConfig> promosShowQueue = [];
    private int promoShowCount;
    private PLACE promoShowPlacement;

    public void CheckPromoPlacement(PLACE placement)
    {
        Log.Info($"PromoManager CheckPromoPlacement {placement}");
        promoShowCount = 0;
        promosShowQueue.Clear();
        promoShowPlacement = placement;

        foreach (var config in Promos)
        {
            // A promotion with no placements matches nothing here, yet ShowPromo and the banner
            // lists can still reach it.
            if (!config.Placements.Any(name => ConstantsConvert.StringToPlace(name) == placement))
                continue;
            if (config.OneTimeForSession && showedInThisSession.Contains(config))
                continue;
            if (!IsPromoCanBeShowed(config))
                continue;
            if (IsPseudo(config) && adsManager?.IsAnyInterstitialReady(placement, false) != true)
                continue;
            promosShowQueue.Add(config);
        }

        if (Config.CheckAdsBannerOnPlaces && adsManager?.IsBannerReady(placement) == true)
            adsManager.ShowBanner(placement);

        // The sort is stable and the queue is emptied from its end: A with 5, B with 1 and C with
        // 5 become B, A, C and are shown as C, A, B.
        var sorted = promosShowQueue.OrderBy(config => config.Priority).ToList();
        promosShowQueue.Clear();
        promosShowQueue.AddRange(sorted);
        NextPromoInQueue();
    }

    public void ShowPromo(string promoID)
    {
        foreach (var config in Promos.Where(config => config.PromoID == promoID))
            ShowPromo(config);
    }

    public void ShowPromo(PromoConfig config)
    {
        Log.Info($"PromoManager ShowPromo: {config.PromoID} place:{promoShowPlacement}");
        // The ad leaves before a start date or a session mark is written, so neither is recorded
        // for it.
        if (IsPseudo(config))
        {
            ShowInterstitialInstead(config);
            return;
        }

        // An existing start is kept, so showing the promotion again neither lengthens its active
        // period nor raises PromoStarted.
        if (Find(saveVO.StartDates, config.PromoID) is null)
        {
            saveVO.StartDates.Add(new(config.PromoID, StoredDate.Write(Time.Now)));
            Guard.Raise(PromoStarted, config);
        }
        popupManager?.ShowPopupAsync<Popup>(
            ConstantsConvert.StringToPopup(config.PopupID),
            PopupShow.STACK,
            popup => GivePromo(popup, config),
            optionalParams: null
        );
        if (!showedInThisSession.Contains(config))
            showedInThisSession.Add(config);
    }

    /// <summary>The highest priority first; among equals, the one later in the list. The rest waits until every popup has closed.</summary>
    private void NextPromoInQueue()
    {
        if (promosShowQueue.Count == 0)
            return;

        var next = promosShowQueue[^1];
        promosShowQueue.RemoveAt(promosShowQueue.Count - 1);
        // Balances, counters or dates may have changed since the placement check, while earlier
        // popups were open.
        if (!IsPromoCanBeShowed(next))
            return;

        ShowPromo(next);
        if (++promoShowCount >= Config.MaxPromoShowCount)
            promosShowQueue.Clear();
    }

    private bool IsPseudo(PromoConfig config) => config.PromoID == Config.ShowAdsPromoID;

    private void ShowInterstitialInstead(PromoConfig config)
    {
        // Copied because a later check may change the field before the ad closes, and the closing
        // log must name this ad's placement.
        var placement = promoShowPlacement;
        if (adsManager?.IsAnyInterstitialReady(placement, false) != true)
        {
            NextPromoInQueue();
            return;
        }
        adsManager.ShowInterstitial(
            placement,
            onClosed: () =>
            {
                Log.Info(
                    $"PromoManager.ShowPromo AdsService.ShowInterstitial onClosed PLACE : {placement} PromoId: {config.PromoID}"
                );
                NextPromoInQueue();
            }
        );
    }

    private void GivePromo(Popup popup, PromoConfig config)
    {
        if (popup is not PromoPopup promoPopup)
        {
            Log.Info(
                $"Promo {config.PromoID ?? "Without PromoID!"} didn't call InitPromo in Popup {config.PopupID ?? "Without PopupID!"}"
            );
            return;
        }
        promoPopup.InitPromo(config);
        Track(nameof(AnalyticsEvents.bv_promo_showed), config);
    }
}
