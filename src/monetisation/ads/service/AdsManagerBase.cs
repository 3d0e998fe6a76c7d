using Brenvik.Analytics;
using Brenvik.Currency;
using Brenvik.Iap;
using Brenvik.Services;

namespace Brenvik.Ads;

/// <summary>
/// What the current and the deprecated ads manager share: the gates of the three kinds, the rewarded cooldowns, the
/// reward, the analytics, the audio pause and the relay of the adapter's events. They differ in where their settings
/// and their adapter come from, and in how the interstitial rest is counted.
/// </summary>
[ServiceBind(typeof(IAdsManager))]
public abstract partial class AdsManagerBase : ServiceWithConfig<AdsServiceConfig>, IAdsManager
{
    private const string TestLabSetting = "firebase.test.lab";

    [InjectService]
    protected IIapManager? _iapManager;

    [InjectService]
    protected ICurrencyManager? _currencyManager;

    [InjectService]
    protected IAnalyticsManager? _analyticsManager;

    protected bool _adDisabled;
    protected IAdsPlatform? _adsPlatform;

    public event Action? RectChanged;
    public event Action? RewardReady;
    public event Action<PLACE>? RewardStarted;
    public event Action<PLACE, string>? RewardCompleted;
    public event Action<PLACE>? RewardErrorShowed;
    public event Action<PLACE>? RewardCanceled;
    public event Action? BannerShowed;
    public event Action? InterstitialReady;
    public event Action? InterstitialShowed;
    public event Action? InterstitialClosed;

    /// <summary>Begins every line that it logs, as "AdsService: ".</summary>
    protected abstract string LogPrefix { get; }

    /// <summary>Whether the device is one of the store's test lab, on which no ads run.</summary>
    protected static bool IsTestEnvironment =>
        Device.SystemSettings.TryGetValue(TestLabSetting, out var value) && value == "true";

    public bool IsAdsAvailibleOnThisStore() => _adsPlatform is not null;

    public void DisableAd()
    {
        _adDisabled = true;
        if (Config._bannerEnabled)
            HideBanners();
    }

    public bool IsAdsShowedNow() => _isAdsShowedNow;

    /// <summary>Subscribes to the adapter's events and starts it; without no-ads, with interstitials and banners.</summary>
    protected void StartPlatform(IAdsPlatform platform)
    {
        _adsPlatform = platform;
        platform.RewardReady += () => Guard.Raise(RewardReady);
        platform.RewardStarted += OnRewardStarted;
        platform.RewardCompleted += OnRewardCompleted;
        platform.RewardErrorShowed += OnRewardErrorShowed;
        platform.RewardCanceled += OnRewardCanceled;
        platform.InterstitialReady += () => Guard.Raise(InterstitialReady);
        platform.InterstitialShowed += OnInterstitialShowed;
        platform.InterstitialClosed += OnInterstitialClosed;
        platform.RectChanged += () => Guard.Raise(RectChanged);
        platform.Init(
            Config.RewardedEnabled,
            Config._interstitialEnabled && !_adDisabled,
            Config._bannerEnabled && !_adDisabled
        );
    }

    protected void SubscribeToPurchases()
    {
        if (_iapManager is not null)
            _iapManager.PurchaseSuccess += OnProductPurchased;
        else
            Log.Warning($"{LogPrefix}_iapManager is null");
    }

    /// <summary>The no-ads state follows a balance of the no-ads currency.</summary>
    protected void CheckAdsDisabledByPurchase()
    {
        if (_currencyManager?.GetCurrency(CURRENCY.Noads) > 0)
            DisableAd();
    }

    private void OnProductPurchased(ProductConfig product) => CheckAdsDisabledByPurchase();

    private void Track(string eventName, PLACE placement) =>
        _analyticsManager?.CustomEvent(
            eventName,
            0,
            new() { [nameof(AnalyticsProperties.pr_placement)] = placement }
        );
}
