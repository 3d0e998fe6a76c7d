/*
 * Offers a rewarded ad and keeps its visibility, reward text and cooldown in step with the ads
 * manager. OnEnable resolves the services, subscribes once and refreshes; after that the manager's
 * events, SetPlace and the end of a cooldown all lead back to UpdateView. UpdateView decides
 * whether a cooldown is running, and OnFrame then rewrites the remaining time about once a second.
 * A click passes the network check and the readiness check before ShowRewarded is called, and
 * OnSuccess is raised from that call's callback.
 */
using System.Globalization;
using Brenvik.Analytics;
using Brenvik.Currency;
using Brenvik.Services;
using Brenvik.UI;

namespace Brenvik.Ads;

/// <summary>
/// Offers the rewarded ad of a placement, with its reward and its cooldown. The ads manager grants the reward; the
/// button grants nothing. It listens for ads while hidden too, so that it comes back when one is ready.
/// </summary>
public sealed class RewardAdButton : ButtonClickListener
{
    [InjectService]
    private readonly IAdsManager? _adsManager = null;

    [InjectService]
    private readonly ILocalisationManager? _localisationManager = null;

    [InjectService]
    private readonly ICurrencyManager? _currencyManager = null;

    [InjectService]
    private readonly IAnalyticsManager? _analyticsManager = null;

    [InjectService]
    private readonly INetworkManager? _networkManager = null;

    public PLACE Place;
    public bool HideButtonWithoutAds;
    public UniversalText? RewardTextField;
    public UniversalText? TimerTextField;

    /// <summary>Shown only while a cooldown runs.</summary>
    public SceneObject? TimerObject;
    public bool RewardCountFromConfig = true;
    public bool RewardNameFromConfig;

    /// <summary>A localisation key added to the reward text.</summary>
    public string RewardCustomText = "";

    /// <summary>
    /// The manager that holds this button's handlers. It stops a second enabling from subscribing
    /// twice, and OnDestroy unsubscribes from this instance even if _adsManager has been resolved
    /// again since.
    /// </summary>
    private IAdsManager? _subscribed;
    private bool _timerNeedBeUpdated;
    /// <summary>
    /// Seconds until the next rewrite of the countdown text. It starts at 0, so the first frame of
    /// a first cooldown writes the text at once.
    /// </summary>
    private float _timer;

    public event Action? OnNoAds;
    public event Action? OnSuccess;

    public void SetPlace(PLACE place)
    {
        Place = place;
        UpdateView();
    }

    public PLACE GetPlace() => Place;

    public void UpdateView()
    {
        if (_adsManager is not { } ads)
            return;

        if (HideButtonWithoutAds)
            Owner.SetActive(Application.IsEditor || ads.IsAnyRewardedReady(Place));
        RewardTextField?.text = RewardText(ads);
        if (TimerObject is not null)
        {
            // This is the only place that sets the flag, so the countdown text runs only when a
            // TimerObject is assigned.
            _timerNeedBeUpdated = ads.GetTimeForRewardedReady(Place) > TimeSpan.Zero;
            TimerObject.SetActive(_timerNeedBeUpdated);
        }
    }

    public override void OnButtonClick()
    {
        base.OnButtonClick();
        // A missing network manager gives null, which is not false, so the click goes on; only a
        // failed check stops it.
        if (_networkManager?.CheckNetworkConnection(true) == false || _adsManager is not { } ads)
            return;
        if (!ads.IsAnyRewardedReady(Place))
        {
            // The view may be out of date when a click finds no ad, so it is refreshed before the
            // listeners hear of it.
            UpdateView();
            Guard.Raise(OnNoAds);
            Log.Warning("RewardAdButton: The reward button was clicked but there is no ad loaded to show.");
            return;
        }

        Track(nameof(AnalyticsEvents.bv_ads_rewarded_button_click));
        ads.ShowRewarded(Place, "", onSuccess: () => Guard.Raise(OnSuccess));
    }

    protected override void OnEnable()
    {
        // The order matters: Subscribe and UpdateView both do nothing without the resolved ads
        // manager, and Track comes last because it skips a button that UpdateView has just hidden.
        ServiceLocator.ResolveServicesInComponent(this, false);
        Subscribe();
        UpdateView();
        Track(nameof(AnalyticsEvents.bv_ads_rewarded_button_showed));
    }

    protected override void OnFrame()
    {
        if (!_timerNeedBeUpdated || TimerTextField is null || _adsManager is null)
            return;

        // Real time keeps the countdown moving while the game's time scale is 0. With 75 seconds
        // left the text reads 00:01:15.
        _timer -= Time.RealDelta;
        if (_timer > 0)
            return;
        _timer = 1;
        var left = _adsManager.GetTimeForRewardedReady(Place);
        TimerTextField.text = left.ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);
        // At zero UpdateView asks for the time again, clears the flag, hides the timer object and
        // checks readiness anew.
        if (left <= TimeSpan.Zero)
            UpdateView();
    }

    protected override void OnDestroy()
    {
        if (_subscribed is not { } ads)
            return;
        ads.RewardReady -= UpdateView;
        ads.RewardCompleted -= UpdateView;
        ads.RewardCanceled -= UpdateView;
        ads.RewardErrorShowed -= UpdateView;
    }

    private void Subscribe()
    {
        if (_subscribed is not null || _adsManager is not { } ads)
            return;
        _subscribed = ads;
        ads.RewardReady += UpdateView;
        ads.RewardCompleted += UpdateView;
        ads.RewardCanceled += UpdateView;
        ads.RewardErrorShowed += UpdateView;
    }

    private void UpdateView(PLACE place) => UpdateView();

    private void UpdateView(PLACE place, string reward) => UpdateView();

    private string RewardText(IAdsManager ads)
    {
        // Only the first currency reward is shown, as prefix, count, name and custom text. With an
        // empty prefix, a count of 50 and a name translated as Gold, both flags give "50 Gold". A
        // placement without currency rewards falls back to its reward string, if
        // RewardCountFromConfig is set.
        var rewards = ads.GetAdsPlaceRewardCurrency(Place) ?? [];
        var text = "";
        if (rewards is [var first, ..])
        {
            text = _currencyManager?.GetCurrencyBonusPrefix(first.CurrencyType) ?? "";
            if (RewardCountFromConfig)
                text += first.count;
            if (RewardNameFromConfig)
                text += $" {Translate(first.currencyId)}";
        }
        else if (RewardCountFromConfig)
            text = ads.GetAdsPlaceRewardString(Place);

        if (RewardCustomText is not "")
            text += $" {Translate(RewardCustomText)}";
        return text;
    }

    /// <summary>
    /// Without a localisation service, or when it returns null, the key itself is shown.
    /// </summary>
    private string Translate(string key) => _localisationManager?.GetTranslation(key) ?? key;

    /// <summary>Not for a button that its view has just hidden.</summary>
    private void Track(string eventName)
    {
        if (Application.IsEditor || !Owner.IsActive)
            return;
        _analyticsManager?.CustomEvent(
            eventName,
            0,
            new() { [nameof(AnalyticsProperties.pr_placement)] = $"{Place}" }
        );
    }
}
