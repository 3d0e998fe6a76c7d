namespace Brenvik.Ads;

/// <summary>
/// The ads manager in use. Its placements are a configuration record; its adapter comes from the template that the
/// record names for the store of the build. Setup: every kind needs its placements, named as in the network's
/// dashboard, and callers reach the service only through the locator.
/// </summary>
public sealed class AdsService : AdsManagerBase
{
    public bool _readme;

    private Routine? _restCountdown;

    protected override string LogPrefix => "AdsService: ";

    public override void Load()
    {
        Log.Info("AdsService: Load");
        LoadServiceConfig();
        if (!IsTestEnvironment)
            StartConfiguredPlatform();
        ServiceLoadingComplete();
    }

    protected override void OnInterstitialRest() => StartInterstitialRestTimer(Config._interstitialInterval);

    protected override void OnRewardedRest() =>
        StartInterstitialRestTimer(Config._interstitialIntervalAfterRewarded);

    private void StartConfiguredPlatform()
    {
        var store = StoreConstants.GetCurrentStore();
        foreach (var entry in Config.Stores.Where(entry => entry.Store == store))
        {
            if (entry.AdsPlatformConfigPrefab is not { } template)
                continue;
            var made = template.Instantiate(Transform);
            made.SetActive(true);
            _adsPlatform = made.Get<IAdsPlatform>();
        }

        SubscribeToPurchases();
        CheckAdsDisabledByPurchase();
        if (_adsPlatform is { } platform)
            StartPlatform(platform);
        else
            Log.Warning("AdsService: Can't find IAdsPlatform on object. Please attach valid Ads platform.");
    }

    /// <summary>The latest start decides when the rest ends; it counts real time, whatever the game's time scale.</summary>
    private void StartInterstitialRestTimer(float seconds)
    {
        _timerInterstitial = seconds;
        _restCountdown?.Stop();
        _restCountdown = StartRoutine(RestCountdown(seconds));
    }

    private IEnumerator<Wait> RestCountdown(float seconds)
    {
        yield return Wait.RealSeconds(seconds);
        _timerInterstitial = 0;
    }
}
