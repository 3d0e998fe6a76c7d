/*
 * Shows the ad set up for a place and reports through a callback whether it succeeded. OnCreate
 * fetches the ads manager that OnEnable then subscribes to, so it has to run first. ShowAds looks
 * up the setting, tests readiness and hands over to DelayedShow, which waits, shows the ad,
 * follows _rewardAdState as the reward handlers change it, and calls back. _activateOnPause,
 * _rewardAdState and _interstitialShowing together keep OnPause from opening an interstitial on
 * return while a show is under way.
 */
using Brenvik.Ads;
using Brenvik.Currency;
using Brenvik.Services;

namespace Brenvik.Wrappers;

/// <summary>
/// The older scene wrapper: per-placement settings, a banner at the start, an interstitial when the application
/// comes back, and shows that start and report after their delays.
/// </summary>
public sealed class AdsWrapper : Component
{
    public List<AdsData> _adsSettings = [];
    public PLACE _bannerPlace;
    public PLACE _onPausePlace;
    public bool _activateBanner;
    /// <summary>
    /// ShowAds turns this off, and the value that OnCreate saved in _adsOnPause is what comes back
    /// later, so a value set at run time is lost at the next show.
    /// </summary>
    public bool _activateOnPause;

    private bool _adsOnPause;
    private PLACE _lastAdsPlace = PLACE.Project;
    private IAdsManager? _adsManager;
    private bool _interstitialShowing;
    /// <summary>
    /// DelayedShow sets Started, the reward handlers move it to an outcome, and DelayedShow puts
    /// Empty back after its callback.
    /// </summary>
    private AdsShowState _rewardAdState;
    private Routine? _delayRoutine;

    public PLACE LastAdsPlace => _lastAdsPlace;

    /// <summary>
    /// Appends only: SettingOf takes the first match, so a second setting for the same place has no
    /// effect while the first is listed.
    /// </summary>
    public void AddAdSetting(AdsData data) => _adsSettings.Add(data);

    public CurrencyReward[]? GetAdsRewards(PLACE place) => _adsManager?.GetAdsPlaceRewardCurrency(place);

    public int GetAdsReward(PLACE place) => _adsManager?.GetAdsPlaceRewardInt(place) ?? 0;

    public void SetInterstitialInterval(PLACE place) =>
        _adsManager?.ProlongInterstitialIntervalDelayTime(place);

    /// <summary>
    /// False without an ads manager or a setting for the place. ShowAds repeats this readiness test
    /// itself, with the same increaseCounter.
    /// </summary>
    public bool IsAdsReadyToShow(PLACE place) =>
        _adsManager is { } ads
        && SettingOf(place) is { } data
        && (
            data.adsType == AdsType.Interstitial
                ? ads.IsAnyInterstitialReady(place, data.increaseCounter)
                : ads.IsAnyRewardedReady(place)
        );

    public void ShowAds(PLACE place, Action<PLACE, bool>? callback)
    {
        _activateOnPause = false;
        var data = SettingOf(place);
        if (data is not null)
        {
            _lastAdsPlace = data.place;
            Log.Info($"AdsWrapper: showads place-{place}");
            if (_adsManager is null)
            {
                Log.Info($"AdsWrapper: showads place-{place} failed");
                Guard.Run(() => callback?.Invoke(place, false));
                return;
            }
        }

        // An exception from a readiness test ends in the same failure report as an ad that is not
        // ready. The manager cannot be null where a setting was found, since that case has already
        // returned.
        try
        {
            // One delayed show runs at a time: a new request ends the earlier one, and whatever
            // steps it had left do not run.
            _delayRoutine?.Stop();
            if (
                data is { adsType: AdsType.Interstitial }
                && _adsManager!.IsAnyInterstitialReady(place, data.increaseCounter)
            )
            {
                // Set before the start delay rather than when the ad appears, so OnPause already
                // counts the interstitial as showing.
                _interstitialShowing = true;
                _delayRoutine = StartRoutine(DelayedShow(data, callback));
                return;
            }
            if (data is { adsType: AdsType.Reward } && _adsManager!.IsAnyRewardedReady(place))
            {
                _delayRoutine = StartRoutine(DelayedShow(data, callback));
                return;
            }
            // Also reached when the setting exists but its ad is not ready.
            Log.Info("AdsWrapper: showads failed, no AdsData found");
        }
        catch (Exception error)
        {
            Log.Error($"AdsWrapper error: {error.Message}");
        }
        Guard.Run(() => callback?.Invoke(_lastAdsPlace, false));
        _activateOnPause = _adsOnPause;
    }

    protected override void OnCreate()
    {
        _adsOnPause = _activateOnPause;
        _adsManager = ServiceLocator.Get<IAdsManager>();
    }

    protected override void OnStart()
    {
        if (_activateBanner && _adsManager is not null)
            StartRoutine(ShowBannerWhenReady(_adsManager));
    }

    protected override void OnEnable()
    {
        if (_adsManager is not { } ads)
            return;
        ads.InterstitialClosed += OnInterstitialClosed;
        ads.InterstitialReady += OnInterstitialReady;
        ads.InterstitialShowed += OnInterstitialShowed;
        ads.RewardCompleted += OnRewardCompleted;
        ads.RewardCanceled += OnRewardCanceled;
        ads.RewardStarted += OnRewardStarted;
        ads.RewardReady += OnRewardReady;
        ads.RewardErrorShowed += OnRewardError;
    }

    protected override void OnDisable()
    {
        if (_adsManager is not { } ads)
            return;
        ads.InterstitialClosed -= OnInterstitialClosed;
        ads.InterstitialReady -= OnInterstitialReady;
        ads.InterstitialShowed -= OnInterstitialShowed;
        ads.RewardCompleted -= OnRewardCompleted;
        ads.RewardCanceled -= OnRewardCanceled;
        ads.RewardStarted -= OnRewardStarted;
        ads.RewardReady -= OnRewardReady;
        ads.RewardErrorShowed -= OnRewardError;
    }

    protected override void OnPause(bool paused)
    {
        // Goes on only when the application returns, and only if no wrapped show is under way.
        if (paused || !_activateOnPause || _rewardAdState != AdsShowState.Empty || _interstitialShowing)
            return;
        // Comparing with true also stops here when there is no manager, so the calls below need no
        // null test.
        if (_adsManager?.IsAnyInterstitialReady(_onPausePlace, false) != true)
            return;
        Log.Info($"AdsWrapper: OnRestore Interstitial place: {_onPausePlace}");
        _adsManager.ShowInterstitial(_onPausePlace);
    }

    private AdsData? SettingOf(PLACE place) => _adsSettings.Find(data => data.place == place);

    private IEnumerator<Wait> ShowBannerWhenReady(IAdsManager ads)
    {
        yield return Wait.Until(() => ads.IsBannerReady(_bannerPlace));
        ads.ShowBanner(_bannerPlace);
    }

    /// <summary>Reports only the outcome of the ad that it shows itself, not one left over from an earlier show.</summary>
    private IEnumerator<Wait> DelayedShow(AdsData data, Action<PLACE, bool>? callback)
    {
        // An interstitial is not followed to its close: with a StartAdsDelay of 0.5 and a
        // CallbackDelay of 1, its callback comes about 1.5 seconds after the request, with true. A
        // rewarded ad adds the time until its outcome.
        yield return Wait.Seconds(data.StartAdsDelay);
        var result = true;
        if (data.adsType == AdsType.Interstitial)
            _adsManager?.ShowInterstitial(data.place);
        else
        {
            // Has to precede the call: a failure reported from inside ShowRewarded would otherwise
            // be ignored by OnRewardError, then overwritten, and the wait below would not see it.
            _rewardAdState = AdsShowState.Started;
            _adsManager?.ShowRewarded(data.place, "", onFailure: () => OnRewardError(data.place));
            yield return Wait.Until(() => _rewardAdState is not AdsShowState.Started);
            result = _rewardAdState is AdsShowState.Complete or AdsShowState.Closed;
        }

        yield return Wait.Seconds(data.CallbackDelay);
        Log.Info($"AdsWrapper: showads place-{data.place} success");
        Guard.Run(() => callback?.Invoke(data.place, result));
        (_interstitialShowing, _rewardAdState) = (false, AdsShowState.Empty);
        // Keeps the interstitial on return switched off for three more frames after the callback,
        // so a return from the ad itself does not open another.
        for (var frame = 0; frame < 3; frame++)
            yield return Wait.Frame;
        _activateOnPause = _adsOnPause;
    }

    private void OnInterstitialClosed()
    {
        _interstitialShowing = false;
        Log.Info("AdsWrapper: interstial ads closed!");
    }

    private void OnInterstitialReady() => Log.Info("AdsWrapper: interstial ads ready!");

    private void OnInterstitialShowed() => Log.Info("AdsWrapper: interstial ads showed!");

    /// <summary>
    /// Completion wins in either order: it overwrites a cancel, while a cancel or error after it
    /// finds the state no longer Started and changes nothing.
    /// </summary>
    private void OnRewardCompleted(PLACE place, string reward)
    {
        Log.Info($"AdsWrapper: Reward ads complete {place}");
        _rewardAdState = AdsShowState.Complete;
    }

    private void OnRewardCanceled(PLACE place)
    {
        Log.Info($"AdsWrapper: Reward ads canceled {place}");
        if (_rewardAdState == AdsShowState.Started)
            _rewardAdState = AdsShowState.Canceled;
    }

    private void OnRewardStarted(PLACE place) => Log.Info($"AdsWrapper: Reward ads started {place}");

    private void OnRewardReady() => Log.Info("AdsWrapper: Reward ads ready ");

    /// <summary>
    /// Serves both the event and the onFailure callback of ShowRewarded; if both report one
    /// failure, the second does nothing.
    /// </summary>
    private void OnRewardError(PLACE place)
    {
        if (_rewardAdState == AdsShowState.Started)
            _rewardAdState = AdsShowState.Error;
    }
}
