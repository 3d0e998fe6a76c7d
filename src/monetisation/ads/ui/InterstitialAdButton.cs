/*
 * Shows an interstitial for its place on a click, and can hide its own object while none is ready.
 * The first OnEnable that finds the ads manager subscribes UpdateView to its ready and closed
 * events. A click checks the network, then readiness, and either shows the ad or raises onNoAds.
 */
using Brenvik.Analytics;
using Brenvik.Services;
using Brenvik.UI;

namespace Brenvik.Ads;

/// <summary>Shows the interstitial of a placement. It listens for ads while hidden too, so that it comes back when one is ready.</summary>
public sealed class InterstitialAdButton : ButtonClickListener
{
    public PLACE place;
    public bool hideButtonWithoutAds;

    private IAdsManager? adsManager;
    private IAnalyticsManager? analyticsManager;

    public event Action? onNoAds;

    /// <summary>For templates to bind; nothing raises it yet.</summary>
    public event Action? onSuccess
    {
        add { }
        remove { }
    }

    public void SetPlace(PLACE newPlace)
    {
        place = newPlace;
        UpdateView();
    }

    public void UpdateView()
    {
        if (hideButtonWithoutAds && adsManager is { } ads)
            Owner.SetActive(Application.IsEditor || ads.IsAnyInterstitialReady(place, false));
    }

    public override void OnButtonClick()
    {
        base.OnButtonClick();
        // Only an explicit false stops the click: with no network manager registered the result is
        // null, and the click goes on. A click stopped here does not raise onNoAds.
        if (ServiceLocator.Get<INetworkManager>(withoutWarnings: true)?.CheckNetworkConnection(true) == false)
            return;
        if (adsManager?.IsAnyInterstitialReady(place, false) == true)
        {
            adsManager.ShowInterstitial(place);
            return;
        }
        UpdateView();
        Guard.Raise(onNoAds);
        Log.Warning("InterstitialAdButton: The reward button was clicked but there is no ad loaded to show.");
    }

    protected override void OnEnable()
    {
        // UpdateView can hide and show the object many times, so this check keeps the handlers
        // subscribed once; a lookup that found nothing is tried again at the next enabling.
        if (adsManager is null)
        {
            adsManager = ServiceLocator.Get<IAdsManager>();
            analyticsManager = ServiceLocator.Get<IAnalyticsManager>(withoutWarnings: true);
            if (adsManager is not null)
            {
                adsManager.InterstitialReady += UpdateView;
                adsManager.InterstitialClosed += UpdateView;
            }
        }
        UpdateView();
    }

    protected override void OnDestroy()
    {
        if (adsManager is null)
            return;
        adsManager.InterstitialReady -= UpdateView;
        adsManager.InterstitialClosed -= UpdateView;
    }
}
