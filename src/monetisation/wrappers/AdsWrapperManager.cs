using Brenvik.Ads;
using Brenvik.Currency;
using Brenvik.Services;
using Brenvik.Utils;

namespace Brenvik.Wrappers;

/// <summary>
/// Shows an ad through a flow that ends with one report: a preloader first, the game's time held while the ad runs,
/// and the outcome followed through the ads manager's events. One flow of each kind runs at a time, and a
/// rewarded flow keeps interstitials away. It works only once <see cref="Initialize"/> has bound it to the ads manager.
/// </summary>
public sealed partial class AdsWrapperManager
{
    private static readonly PerRun<AdsWrapperManager?> _instance = new();

    private AdsShowState _rewardAdState;
    private AdsShowState _interstitialState;
    private SceneObject? _adsPreloaderInstance;
    private AdsWrapperManagerConfig _config = new();
    private bool _initialized;
    private IAdsManager? _adsManager;

    public static AdsWrapperManager Instance => _instance.Value ??= new();

    public void Initialize(PLACE bannerPlace, bool changeTimeScaleOnShow)
    {
        if (_initialized)
            return;
        _initialized = true;

        if (Assets.Load<AdsWrapperManagerConfig>(AdsWrapperManagerConfig.Address) is { } packaged)
            _config = packaged;
        else
        {
            _config = Json.Finish(new AdsWrapperManagerConfig());
            (_config.changeTimeScale, _config.bannerPlace, _config.enabled) = (
                changeTimeScaleOnShow,
                bannerPlace,
                true
            );
        }
        if (!_config.enabled)
            _rewardAdState = _interstitialState = AdsShowState.Disabled;

        _adsManager = ServiceLocator.Get<IAdsManager>();
        MonoHelper.Initialize();
        MonoHelper.StartCoroutine(ShowBannerSoon(bannerPlace));
        Log.Info($"AdsWrapperManager initialized, json:{Json.Write(_config)}");
    }

    public bool IsRewardAdsReadyToShow(PLACE place)
    {
        if (_adsManager?.IsAnyRewardedReady(place) == true)
            return true;
        Log.Info($"AdsWrapperManager: reward ads place-{place} not ready");
        return false;
    }

    public bool IsInterstitialAdsReadyToShow(PLACE place, bool increaseCounter)
    {
        if (_adsManager?.IsAnyInterstitialReady(place, increaseCounter) == true)
            return true;
        Log.Info($"AdsWrapperManager: interstitial ads place-{place} not ready");
        return false;
    }

    public CurrencyReward[]? GetAdsRewards(PLACE place) => _adsManager?.GetAdsPlaceRewardCurrency(place);

    public int GetAdsReward(PLACE place) => _adsManager?.GetAdsPlaceRewardInt(place) ?? 0;

    public void SetInterstitialInterval(PLACE place) =>
        _adsManager?.ProlongInterstitialIntervalDelayTime(place);

    /// <summary>Reports after that many game seconds whether a rewarded ad is ready; a delay above 0 becomes the default.</summary>
    public void CheckRewardAdsIsReady(PLACE place, Action<bool, PLACE> callback, float delay)
    {
        if (delay > 0)
            _config.checkRewardAdsReadyDelay = delay;
        MonoHelper.StartCoroutine(ReportReadiness(place, callback, _config.checkRewardAdsReadyDelay));
    }

    private IEnumerator<Wait> ReportReadiness(PLACE place, Action<bool, PLACE> callback, float delay)
    {
        yield return Wait.Seconds(delay);
        callback(IsRewardAdsReadyToShow(place), place);
    }

    private IEnumerator<Wait> ShowBannerSoon(PLACE bannerPlace)
    {
        yield return Wait.Frame;
        _adsManager = ServiceLocator.Get<IAdsManager>();
        if (_adsManager is not { } ads || !_config.enabled)
            yield break;

        void Showed()
        {
            ads.BannerShowed -= Showed;
            Log.Info("AdsWrapperManager: Banner show successful");
        }
        ads.BannerShowed += Showed;
        ads.ShowBanner(bannerPlace);
    }

    /// <summary>The preloader shows before the ad, not during it.</summary>
    private IEnumerator<Wait> ShowPreloader()
    {
        if (_adsPreloaderInstance is null && _config.preloaderPrefab is { } template)
        {
            _adsPreloaderInstance = template.Instantiate();
            _adsPreloaderInstance.KeepAcrossLoads();
        }
        if (_adsPreloaderInstance is not { } preloader)
        {
            Log.Info("AdsWrapperManager: AdsPreloader not created!");
            yield return Wait.Frame;
            yield break;
        }

        preloader.SetActive(true);
        yield return Wait.RealSeconds(_config.adsPreloaderShowDurationSeconds);
        preloader.SetActive(false);
    }

    private bool EndsAtFirstCheck => Application.IsEditor && _config.editorMode;
}
