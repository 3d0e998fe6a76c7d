/*
 * Runs one rewarded request at a time, from the gate to a payment or a failure. ShowRewarded
 * stores the placement and callbacks, opens the request and calls the adapter; OnRewardStarted
 * marks the ad as on screen, and the completed, canceled or error handler ends the request. In the
 * editor the adapter is not asked to show, and the request completes at once. Two flags carry the
 * state: _isRewardedRequestOpen from acceptance to the end, and _isAdsShowedNow from the start of
 * the ad. The cooldown lives in Preferences, one date for each placement.
 */
using Brenvik.Analytics;
using Brenvik.Currency;
using Brenvik.Services;
using Brenvik.Utils;

namespace Brenvik.Ads;

public abstract partial class AdsManagerBase
{
    /// <summary>
    /// Set by OnRewardStarted and cleared by whichever handler ends the request; a cancel counts
    /// only while it is true.
    /// </summary>
    private bool _isAdsShowedNow;

    /// <summary>An accepted rewarded request that has not ended yet; it alone is paid, and once.</summary>
    private bool _isRewardedRequestOpen;
    private PLACE _currentRewardedPlace;
    private string _currentRewardedCustomReward = "";
    private Action? _currentRewardedOnSuccess;
    private Action? _currentRewardedOnFailure;

    /// <summary>The cooldown entry of a placement is this name followed by the placement's.</summary>
    public enum PREF_KEYS
    {
        ADS_REWARD_DATE_KEY = 0,
    }

    public bool IsAnyRewardedReady(PLACE adsPlaceName) =>
        _adsPlatform is not null
        && IsGlobalRewardedReady(adsPlaceName)
        && (Application.IsEditor || _adsPlatform.IsRewardedReady());

    /// <summary>A request that no adapter can show fails at once, so that a caller holding the game for it lets go.</summary>
    public void ShowRewarded(
        PLACE adsPlaceName,
        string customReward = "",
        Action? onSuccess = null,
        Action? onFailure = null
    )
    {
        if (_adsPlatform is null)
        {
            Guard.Run(onFailure);
            return;
        }

        Log.Info($"{LogPrefix}ShowRewarded : _rewardedEnabled {Config.RewardedEnabled}");
        // Checked before the fields below are written, since a second request would replace the
        // placement and callbacks of the one that runs.
        if (_isRewardedRequestOpen)
        {
            Log.Warning($"{LogPrefix}ShowRewarded refused: a rewarded ad of {_currentRewardedPlace} runs");
            Guard.Run(onFailure);
            return;
        }
        if (!IsGlobalRewardedReady(adsPlaceName) || IsTestEnvironment)
        {
            Guard.Run(onFailure);
            return;
        }

        if (!Application.IsEditor && !_adsPlatform.IsRewardedReady())
        {
            Log.Info($"{LogPrefix}no any reward ads ready");
            Guard.Raise(RewardErrorShowed, adsPlaceName);
            return;
        }

        (_currentRewardedPlace, _currentRewardedCustomReward) = (adsPlaceName, customReward);
        (_currentRewardedOnSuccess, _currentRewardedOnFailure) = (onSuccess, onFailure);
        // Opened before the adapter is called, because an adapter may raise RewardCompleted inside
        // ShowRewarded, and a reward without an open request is not paid.
        _isRewardedRequestOpen = true;
        if (!Application.IsEditor)
            _adsPlatform.ShowRewarded(adsPlaceName);
        // The cooldown runs from the handover and not from the reward, so an ad that is canceled
        // uses it up too.
        if (LastRewarded(adsPlaceName)?.MinutesInterval > 0)
            Preferences.SetString(CooldownKey(adsPlaceName), StoredDate.Write(Time.Now));
        OnRewardedHandedOver();
        // Pays before ShowRewarded returns. OnRewardStarted has not run in this case, so audio was
        // not paused and no start was tracked.
        if (Application.IsEditor)
            OnRewardCompleted();
    }

    /// <summary>
    /// Gives the time left, which turns negative once the cooldown is over: shown at 12:00 with 30
    /// minutes, it is 20 minutes at 12:10 and minus 10 at 12:40. No interval, no entry or an
    /// unreadable date gives zero, so callers should test for more than zero.
    /// </summary>
    public TimeSpan GetTimeForRewardedReady(PLACE adsPlaceName)
    {
        var minutes = LastRewarded(adsPlaceName)?.MinutesInterval ?? 0;
        var key = CooldownKey(adsPlaceName);
        if (
            minutes <= 0
            || !Preferences.Has(key)
            || StoredDate.Read(Preferences.GetString(key)) is not { } shown
        )
            return TimeSpan.Zero;
        return shown.AddMinutes(minutes) - Time.Now;
    }

    public string GetAdsPlaceRewardString(PLACE adsPlaceName) => LastRewarded(adsPlaceName)?.Reward ?? "";

    /// <summary>
    /// A reward of "50" gives 50; text that is no whole number, such as "50 gems", gives 0, as does
    /// a missing record.
    /// </summary>
    public int GetAdsPlaceRewardInt(PLACE adsPlaceName) =>
        LastRewarded(adsPlaceName) is { } record && int.TryParse(record.Reward, out var amount) ? amount : 0;

    public CurrencyReward[]? GetAdsPlaceRewardCurrency(PLACE adsPlaceName) =>
        LastRewarded(adsPlaceName)?.RewardCurrency ?? [];

    public string GetRewardCustomData(PLACE adsPlaceName) =>
        Config._adsPlacesRewarded.FirstOrDefault(record => record.Place == adsPlaceName)?.CustomData ?? "";

    /// <summary>The adapter has been asked to show a rewarded ad.</summary>
    protected virtual void OnRewardedHandedOver() { }

    /// <summary>A rewarded ad has completed.</summary>
    protected virtual void OnRewardedRest() { }

    /// <summary>
    /// Both names become part of the stored key, so renaming the enum member or a placement loses
    /// the dates already saved and ends their cooldowns.
    /// </summary>
    private static string CooldownKey(PLACE place) => $"{PREF_KEYS.ADS_REWARD_DATE_KEY}{place}";

    /// <summary>
    /// Unlike the banner and interstitial gates, this one does not look at _adDisabled, so rewarded
    /// ads stay available while it is set.
    /// </summary>
    private bool IsGlobalRewardedReady(PLACE place)
    {
        if (_adsPlatform is null)
            return false;
        if (!Config.RewardedEnabled)
        {
            Log.Info($"{LogPrefix}IsInterstitialReady _rewardedEnabled false");
            return false;
        }

        var isFound = false;
        // All records of the placement must pass: a disabled one refuses it, and so does one with
        // an interval while time is left. That time is worked out from the last record.
        foreach (var record in Config._adsPlacesRewarded.Where(record => record.Place == place))
        {
            if (record.MinutesInterval > 0 && GetTimeForRewardedReady(place) > TimeSpan.Zero)
                return false;
            if (!record.Enabled)
                return false;
            isFound = true;
        }

        if (!isFound)
            Log.Info($"{LogPrefix}Reward Place with name ({place}) was not founded");
        return isFound;
    }

    private void OnRewardStarted()
    {
        _isAdsShowedNow = true;
        Guard.Raise(RewardStarted, _currentRewardedPlace);
        Track(nameof(AnalyticsEvents.bv_ads_rewarded_showed), _currentRewardedPlace);
        Audio.Paused = true;
    }

    private void OnRewardCompleted()
    {
        if (!_isRewardedRequestOpen)
        {
            Log.Warning($"{LogPrefix}a reward came for no open request, and is not paid");
            return;
        }

        // Cleared before anything is paid or called, so that a repeated reward is refused above
        // and the cancel that follows the closing of a paid ad is ignored.
        _isRewardedRequestOpen = _isAdsShowedNow = false;
        OnRewardedRest();
        // Comes before the event and the callback, which thus find the currency already added.
        GiveCurrencyReward();
        Track(nameof(AnalyticsEvents.bv_ads_rewarded_complete), _currentRewardedPlace);
        Guard.Run(() => RewardCompleted?.Invoke(_currentRewardedPlace, _currentRewardedCustomReward));
        Guard.Run(_currentRewardedOnSuccess);
        Audio.Paused = false;
    }

    private void OnRewardCanceled()
    {
        if (!_isAdsShowedNow)
            return;

        _isRewardedRequestOpen = _isAdsShowedNow = false;
        Guard.Raise(RewardCanceled, _currentRewardedPlace);
        Guard.Run(_currentRewardedOnFailure);
        Track(nameof(AnalyticsEvents.bv_ads_rewarded_canceled), _currentRewardedPlace);
        Audio.Paused = false;
    }

    /// <summary>Also ends a request that failed before it began, so that the next one is not refused.</summary>
    private void OnRewardErrorShowed()
    {
        if (!_isAdsShowedNow && !_isRewardedRequestOpen)
            return;

        // Read before the flags are cleared. Audio is paused when the ad starts, so a request that
        // failed earlier must not resume audio that something else has paused.
        var wasOnScreen = _isAdsShowedNow;
        _isRewardedRequestOpen = _isAdsShowedNow = false;
        Guard.Raise(RewardErrorShowed, _currentRewardedPlace);
        Guard.Run(_currentRewardedOnFailure);
        if (wasOnScreen)
            Audio.Paused = false;
    }

    private void GiveCurrencyReward()
    {
        var wallet = ServiceLocator.Get<ICurrencyManager>();
        var rewards = LastRewarded(_currentRewardedPlace)?.RewardCurrency ?? [];
        // Without a wallet no currency is added, but the caller still goes on to the event and the
        // success callback.
        if (wallet is null)
            return;
        foreach (var reward in rewards)
            wallet.AddCurrency(
                ConstantsConvert.StringToCurrency(reward.currencyId),
                reward.count,
                REASON.Ads,
                "rewarded",
                _currentRewardedPlace
            );
    }

    /// <summary>
    /// When a placement has several records, the last one supplies the interval, the reward and the
    /// currencies.
    /// </summary>
    private AdsPlaceRewardedModel? LastRewarded(PLACE place) =>
        Config._adsPlacesRewarded.LastOrDefault(record => record.Place == place);
}
