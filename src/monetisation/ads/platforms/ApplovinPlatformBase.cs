using Brenvik.Vendors;

namespace Brenvik.Ads;

/// <summary>
/// What the two adapters of the mediation network share: one interstitial and one rewarded ad kept loaded, the banner
/// at the bottom centre, and the network's callbacks turned into events delivered from a queue.
/// </summary>
public abstract partial class ApplovinPlatformBase : Component, IAdsPlatform
{
    protected const string Tag = "ApplovinAdsPlatform";

    private const float RetrySeconds = 3;

    public string SDKKey = "";

    protected string _interstitialUnitID = "";
    protected string _rewardedUnitID = "";
    protected string _bannerUnitID = "";

    private bool _isInitialized;
    private BANNER_POS _bannerShowedPosition = BANNER_POS.NONE;
    private bool _bannerShowed;

    public event Action? RectChanged;
    public event Action? RewardReady;
    public event Action? RewardStarted;
    public event Action? RewardCompleted;
    public event Action? RewardErrorShowed;
    public event Action? RewardCanceled;
    public event Action? InterstitialReady;
    public event Action? InterstitialShowed;
    public event Action? InterstitialClosed;

    public abstract void Init(bool rewardedEnabled, bool interstitialEnabled, bool bannerEnabled);

    public bool isInitialized() => _isInitialized;

    public virtual void SetUserId(string userId) => TestAdNetwork.SetUserId(userId);

    /// <summary>Sets the key, names the user and starts the network; <paramref name="started"/> follows once it has.</summary>
    protected void StartNetwork(string loggedAs, Action started)
    {
        TestAdNetwork.Initialized += OnceStarted;
        if (SDKKey is "")
        {
            Log.Error($"{Tag} SDKKey must be setup!");
            return;
        }

        TestAdNetwork.SetSdkKey(SDKKey);
        SetUserId(Device.Id);
        TestAdNetwork.InitializeSdk();
        Log.Info($"{loggedAs} Initialized");

        void OnceStarted()
        {
            TestAdNetwork.Initialized -= OnceStarted;
            started();
        }
    }

    /// <summary>Prepares the kinds that are asked for and have a unit.</summary>
    protected void SetUpKinds(bool rewardedEnabled, bool interstitialEnabled, bool bannerEnabled)
    {
        var platform = DevicePlatforms.Current;
        if (_interstitialUnitID is "" && _rewardedUnitID is "" && _bannerUnitID is "")
            Log.Warning($"{Tag} No any UnitID setup for this platform - {platform}");

        SetUp(interstitialEnabled, _interstitialUnitID, "interstitialUnitID", InitializeInterstitialAds);
        SetUp(rewardedEnabled, _rewardedUnitID, "rewardedUnitID", InitializeRewardedAds);
        SetUp(bannerEnabled, _bannerUnitID, "bannerUnitID", InitializeBannerAds);
        _isInitialized = true;

        void SetUp(bool isEnabled, string unit, string name, Action setUp)
        {
            if (isEnabled && unit is not "")
                setUp();
            else
                Log.Warning($"{Tag} No {name} setup for this platform - {platform}");
        }
    }

    protected override void OnDestroy()
    {
        TestAdNetwork.AdLoaded -= OnAdLoaded;
        TestAdNetwork.AdLoadFailed -= OnAdLoadFailed;
        TestAdNetwork.AdDisplayFailed -= OnAdDisplayFailed;
        TestAdNetwork.AdHidden -= OnAdHidden;
        TestAdNetwork.AdReceivedReward -= OnAdReceivedReward;
    }

    private void InitializeInterstitialAds()
    {
        Log.Info($"{Tag} InitializeInterstitialAds");
        SubscribeToNetwork();
        LoadInterstitial();
    }

    private void InitializeRewardedAds()
    {
        Log.Info($"{Tag} InitializeRewardedAds");
        SubscribeToNetwork();
        LoadRewardedAd();
    }

    /// <summary>One set of handlers serves both kinds, which the unit tells apart.</summary>
    private void SubscribeToNetwork()
    {
        OnDestroy();
        TestAdNetwork.AdLoaded += OnAdLoaded;
        TestAdNetwork.AdLoadFailed += OnAdLoadFailed;
        TestAdNetwork.AdDisplayFailed += OnAdDisplayFailed;
        TestAdNetwork.AdHidden += OnAdHidden;
        TestAdNetwork.AdReceivedReward += OnAdReceivedReward;
    }
}
