/*
 * Switches a scene object on when the ads manager raises RewardStarted, and off when that ad is
 * cancelled, fails or completes. OnStart finds the manager and subscribes, and OnDestroy
 * unsubscribes from the same instance so that it no longer calls a destroyed component.
 */
using Brenvik.Services;

namespace Brenvik.Ads;

/// <summary>Covers the game with its object while a rewarded ad runs.</summary>
public sealed class AdsSpinner : Component
{
    public SceneObject? SpinnerHideObject;

    private IAdsManager? _adsManager;

    protected override void OnStart()
    {
        // Without an assigned object it hides its own owner; the events still reach Show then,
        // because a delegate runs whether or not its object is active.
        SpinnerHideObject ??= Owner;
        SpinnerHideObject.SetActive(false);
        _adsManager = ServiceLocator.Get<IAdsManager>();
        if (_adsManager is null)
            return;
        _adsManager.RewardStarted += Show;
        _adsManager.RewardCanceled += Hide;
        _adsManager.RewardErrorShowed += Hide;
        _adsManager.RewardCompleted += Hide;
    }

    protected override void OnDestroy()
    {
        if (_adsManager is null)
            return;
        _adsManager.RewardStarted -= Show;
        _adsManager.RewardCanceled -= Hide;
        _adsManager.RewardErrorShowed -= Hide;
        _adsManager.RewardCompleted -= Hide;
    }

    private void Show(PLACE place) => SpinnerHideObject?.SetActive(true);

    private void Hide(PLACE place) => SpinnerHideObject?.SetActive(false);

    private void Hide(PLACE place, string reward) => Hide(place);
}
