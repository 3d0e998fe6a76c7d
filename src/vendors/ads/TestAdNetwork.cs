namespace Brenvik.Vendors;

/// <summary>
/// Stands in for the ad-mediation SDK: ads are local test panels, nothing is fetched and nobody is paid. Its callbacks
/// come on later frames, on real time. The switches play the network's failures.
/// </summary>
public static partial class TestAdNetwork
{
    /// <summary>How long the network takes to start, to load an ad and to answer a show.</summary>
    private const float StartSeconds = 0.5f;
    private const float LoadSeconds = 1.2f;
    private const float AnswerSeconds = 0.1f;

    private static readonly PerRun<NetworkState> State = new(() => new());

    public static event Action? Initialized
    {
        add => State.Value.Initialized += value;
        remove => State.Value.Initialized -= value;
    }
    public static event Action<string>? AdLoaded
    {
        add => State.Value.AdLoaded += value;
        remove => State.Value.AdLoaded -= value;
    }
    public static event Action<string, int>? AdLoadFailed
    {
        add => State.Value.AdLoadFailed += value;
        remove => State.Value.AdLoadFailed -= value;
    }
    public static event Action<string, int>? AdDisplayFailed
    {
        add => State.Value.AdDisplayFailed += value;
        remove => State.Value.AdDisplayFailed -= value;
    }
    public static event Action<string>? AdDisplayed
    {
        add => State.Value.AdDisplayed += value;
        remove => State.Value.AdDisplayed -= value;
    }
    public static event Action<string>? AdHidden
    {
        add => State.Value.AdHidden += value;
        remove => State.Value.AdHidden -= value;
    }

    /// <summary>The unit, the reward's label and its amount. It comes once, before the ad is hidden.</summary>
    public static event Action<string, string, int>? AdReceivedReward
    {
        add => State.Value.AdReceivedReward += value;
        remove => State.Value.AdReceivedReward -= value;
    }

    /// <summary>Every load fails for want of an ad.</summary>
    public static bool NoFill
    {
        get => State.Value.NoFill;
        set => State.Value.NoFill = value;
    }

    /// <summary>Every show fails to display.</summary>
    public static bool DisplayFails
    {
        get => State.Value.DisplayFails;
        set => State.Value.DisplayFails = value;
    }

    /// <summary>Reports the device as a tablet.</summary>
    public static bool IsTablet
    {
        get => State.Value.IsTablet;
        set => State.Value.IsTablet = value;
    }

    public static bool IsInitialized => State.Value.IsInitialized;
    public static string UserId => State.Value.UserId;

    /// <summary>A unit that is on screen now, if any.</summary>
    public static string? Showing => State.Value.Showing;

    public static void SetSdkKey(string key) => State.Value.SdkKey = key;

    public static void SetUserId(string userId) => State.Value.UserId = userId;

    /// <summary>Starts the network; <see cref="Initialized"/> follows. Without a key it never does.</summary>
    public static void InitializeSdk()
    {
        var state = State.Value;
        if (state.SdkKey is "")
        {
            Log.Warning("TestAdNetwork: no SDK key, so the network does not start");
            return;
        }
        Later(
            StartSeconds,
            () =>
            {
                state.IsInitialized = true;
                Guard.Raise(state.Initialized);
            }
        );
    }

    /// <summary>Loads an interstitial or a rewarded ad; <see cref="AdLoaded"/> or <see cref="AdLoadFailed"/> follows.</summary>
    public static void LoadAd(string unit)
    {
        var state = State.Value;
        Later(
            LoadSeconds,
            () =>
            {
                if (!state.IsInitialized || state.NoFill)
                {
                    Guard.Run(() => state.AdLoadFailed?.Invoke(unit, NoFillCode));
                    return;
                }
                state.Loaded.Add(unit);
                Guard.Run(state.AdLoaded, unit);
            }
        );
    }

    public static bool IsAdReady(string unit) => State.Value.Loaded.Contains(unit);

    /// <summary>Shows a loaded ad as a full-screen test panel; a rewarded one pays when watched to its end.</summary>
    public static void ShowAd(string unit, string placement, bool isRewarded)
    {
        var state = State.Value;
        if (!state.Loaded.Remove(unit) || state.DisplayFails || state.Showing is not null)
        {
            Later(
                AnswerSeconds,
                () => Guard.Run(() => state.AdDisplayFailed?.Invoke(unit, DisplayFailedCode))
            );
            return;
        }

        state.Showing = unit;
        Later(AnswerSeconds, () => Guard.Run(state.AdDisplayed, unit));
        TestAdPanel.Open(
            placement,
            isRewarded,
            earned: () =>
                Later(AnswerSeconds, () => Guard.Run(() => state.AdReceivedReward?.Invoke(unit, "Coins", 1))),
            closed: () =>
            {
                state.Showing = null;
                Later(AnswerSeconds, () => Guard.Run(state.AdHidden, unit));
            }
        );
    }

    private const int NoFillCode = 204;
    private const int DisplayFailedCode = -23;

    private static void Later(float seconds, Action call) => StandInClock.Get().After(seconds, call);

    /// <summary>A run's network, its subscribers included, so that runs side by side never hear each other.</summary>
    private sealed class NetworkState
    {
        public string SdkKey = "";
        public string UserId = "";
        public bool IsInitialized;
        public bool NoFill;
        public bool DisplayFails;
        public bool IsTablet;
        public string? Showing;
        public TestBanner? Banner;
        public Action? Initialized;
        public Action<string>? AdLoaded;
        public Action<string, int>? AdLoadFailed;
        public Action<string, int>? AdDisplayFailed;
        public Action<string>? AdDisplayed;
        public Action<string>? AdHidden;
        public Action<string, string, int>? AdReceivedReward;
        public Action<string>? BannerLoaded;
        public readonly HashSet<string> Loaded = [];
    }
}
