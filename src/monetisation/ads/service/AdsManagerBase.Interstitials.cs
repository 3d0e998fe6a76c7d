/*
 * Decides whether a placement may show an interstitial, hands the request to the adapter and
 * reports the outcome to the caller. ShowInterstitial asks IsInterstitialGlobalReady, which weighs
 * the global switch, the global rest, click counts and the record's own interval.
 * HandInterstitialOver then stores the placement and callbacks, from which OnInterstitialShowed
 * and OnInterstitialClosed work later. There is one set of these fields, so they belong to the
 * latest request that passed the gate.
 */
using Brenvik.Analytics;

namespace Brenvik.Ads;

public abstract partial class AdsManagerBase
{
    /// <summary>The seconds of the global interstitial rest that is running; 0 when none is.</summary>
    protected float _timerInterstitial;

    private PLACE _currentAdsPlace;
    private Action? _currentInterstitialShowedEvent;
    private Action? _currentInterstitialClosedEvent;
    /// <summary>
    /// One counter for each record, matched by index and created at the first evaluation that gets
    /// that far, so the record array must keep its length and order afterwards.
    /// </summary>
    private int[]? _interstitialClickCounters;

    /// <summary>
    /// Asking has an effect: the gate counts a click while the placement is short of its number, so
    /// asking here and then calling ShowInterstitial can count two.
    /// </summary>
    public bool IsAnyInterstitialReady(PLACE adsPlaceName, bool increaseCounter = false) =>
        _adsPlatform is not null
        && IsInterstitialGlobalReady(adsPlaceName)
        && _adsPlatform.IsInterstitialReady();

    /// <summary>Every request ends in <paramref name="onClosed"/> unless the ad shows: a caller may hold the game until then.</summary>
    public virtual void ShowInterstitial(PLACE adsPlaceName, Action? onShowed = null, Action? onClosed = null)
    {
        if (_adsPlatform is null)
        {
            Guard.Run(onClosed);
            return;
        }

        Log.Info($"{LogPrefix}ShowInterstitial ");
        // The test environment is asked first, so a request there leaves the click counters alone.
        if (IsTestEnvironment || !IsInterstitialGlobalReady(adsPlaceName))
        {
            Guard.Run(onClosed);
            return;
        }
        HandInterstitialOver(adsPlaceName, onShowed, onClosed);
    }

    public string GetInterstitialCustomData(PLACE adsPlaceName) =>
        FirstInterstitial(adsPlaceName)?.CustomData ?? "";

    public void ProlongInterstitialIntervalDelayTime(PLACE adsPlace) =>
        FirstInterstitial(adsPlace)?.UpdateNextIntervalDelayTime();

    /// <summary>Asks the adapter to show, once the gate has passed; refuses with the closed callback when nothing is loaded.</summary>
    protected void HandInterstitialOver(PLACE place, Action? onShowed, Action? onClosed)
    {
        (_currentAdsPlace, _currentInterstitialShowedEvent, _currentInterstitialClosedEvent) = (
            place,
            onShowed,
            onClosed
        );
        if (_adsPlatform?.IsInterstitialReady() == true)
        {
            // The fields above must be set by now, because an adapter may raise its shown or
            // closed event inside this call.
            _adsPlatform.ShowInterstitial(place);
            OnInterstitialHandedOver();
            return;
        }

        Guard.Run(onClosed);
        Log.Warning($"{LogPrefix}no any interstitial ads ready");
    }

    /// <summary>Whether the placement may show an interstitial now. Every evaluation that reaches the records counts its clicks.</summary>
    protected bool IsInterstitialGlobalReady(PLACE place)
    {
        if (!Config._interstitialEnabled || _adDisabled)
        {
            Log.Info($"{LogPrefix}IsInterstitialReady _interstitialEnabled false");
            return false;
        }

        var records = Config._adsPlacesInterstitial;
        // A single record with an interval of its own frees the placement from the global rest.
        var hasOwnInterval = records.Any(record => record.Place == place && record.IntervalSeconds > 0);
        if (!hasOwnInterval && _timerInterstitial > 0)
        {
            Log.Info($"{LogPrefix}IsInterstitialReady _timerInterstitial not ended");
            return false;
        }

        _interstitialClickCounters ??= new int[records.Length];
        var isFound = false;
        for (var i = 0; i < records.Length; i++)
        {
            var record = records[i];
            if (record.Place != place)
                continue;
            if (!record.Enabled)
                return false;
            // With ClicksNeedToShow at 2, the first two evaluations raise the counter to 1 and 2
            // and refuse; the third passes, and so do later ones, as nothing resets the counter.
            if (record.ClicksNeedToShow >= 1 && _interstitialClickCounters[i] < record.ClicksNeedToShow)
            {
                _interstitialClickCounters[i]++;
                return false;
            }
            // The record's own interval gives the final answer here, and later records of the
            // placement are not looked at.
            if (record.IntervalSeconds > 0)
                return record.CheckIntervalDelay();
            // No return yet: a later record of the same placement may still refuse.
            isFound = true;
        }

        if (!isFound)
            Log.Info($"{LogPrefix}Intertstitial Place with name ({place}) was not founded");
        return isFound;
    }

    /// <summary>The adapter has been asked to show an interstitial.</summary>
    protected virtual void OnInterstitialHandedOver() { }

    /// <summary>An interstitial has closed.</summary>
    protected virtual void OnInterstitialRest() { }

    private void OnInterstitialShowed()
    {
        Guard.Raise(InterstitialShowed);
        Guard.Run(_currentInterstitialShowedEvent);
        Track(nameof(AnalyticsEvents.bv_ads_insterstitial_showed), _currentAdsPlace);
        Audio.Paused = true;
    }

    private void OnInterstitialClosed()
    {
        // The rest hook and the record are updated before the callbacks, so a callback that asks
        // for another ad is judged by the new state.
        OnInterstitialRest();
        FirstInterstitial(_currentAdsPlace)?.UpdateNextIntervalDelayTime();
        Guard.Raise(InterstitialClosed);
        Guard.Run(_currentInterstitialClosedEvent);
        Track(nameof(AnalyticsEvents.bv_ads_insterstitial_closed), _currentAdsPlace);
        Audio.Paused = false;
    }

    private AdsPlaceInterstitialModel? FirstInterstitial(PLACE place) =>
        Config._adsPlacesInterstitial.FirstOrDefault(record => record.Place == place);
}
