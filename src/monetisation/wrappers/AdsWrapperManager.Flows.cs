/*
 * Runs an ad show as a coroutine, from the request to its callback. ShowRewardAds and
 * ShowInterstitialAds claim their kind by setting its state to Started; the flow then plays the
 * preloader, subscribes to the ads manager's events, holds game time, asks for the ad and checks
 * the state once a frame until a handler has settled it. After that it unsubscribes, restores
 * time, reports, and a frame later sets the state to Empty, which lets the next show in. Both
 * kinds share one saved time scale, and a rewarded flow can start while an interstitial one runs.
 */
using Brenvik.Ads;
using Brenvik.Utils;

namespace Brenvik.Wrappers;

public sealed partial class AdsWrapperManager
{
    /// <summary>The time scale that the running flow found, which every exit of it restores.</summary>
    private float? _heldScale;

    /// <summary>A refusal leaves every state as it was: a running flow runs on, and a disabled kind stays disabled.</summary>
    public void ShowRewardAds(PLACE place, Action<AdsCallbackResult>? callback)
    {
        // Empty is the only state that lets a show in. The refusal reports the state that blocked
        // it, such as Started for a running flow or Disabled.
        if (_adsManager is null || _rewardAdState != AdsShowState.Empty)
        {
            Log.Info($"AdsWrapperManager: ShowReward Show failed, place: {place} adsManager: {_adsManager}");
            Guard.Run(callback, new AdsCallbackResult(_rewardAdState, false, place));
            return;
        }

        // Set before the coroutine starts, so a second request is refused even while the preloader
        // is still up.
        _rewardAdState = AdsShowState.Started;
        MonoHelper.StartCoroutine(RewardedFlow(_adsManager, place, callback));
    }

    /// <summary>While a rewarded flow runs, nothing happens and nothing is reported.</summary>
    public void ShowInterstitialAds(PLACE place, Action<AdsCallbackResult>? callback)
    {
        if (_rewardAdState != AdsShowState.Empty)
        {
            Log.Info($"AdsWrapperManager: Cannot run interstitial, RewardAd state: {_rewardAdState}");
            return;
        }
        if (_adsManager is null || _interstitialState != AdsShowState.Empty)
        {
            Log.Info(
                $"AdsWrapperManager: ShowInterstitial Show failed, place: {place} adsManager: {_adsManager}"
            );
            Guard.Run(callback, new AdsCallbackResult(_interstitialState, false, place));
            return;
        }

        _interstitialState = AdsShowState.Started;
        MonoHelper.StartCoroutine(InterstitialFlow(_adsManager, place, callback));
    }

    private IEnumerator<Wait> RewardedFlow(IAdsManager ads, PLACE place, Action<AdsCallbackResult>? callback)
    {
        yield return Wait.For(ShowPreloader());

        // The ad is only beginning here, so time stays held; the outcomes below release it.
        void Started(PLACE shown) =>
            Settle(AdsShowState.Started, "Reward ads started", shown, restores: false);
        void Completed(PLACE shown, string reward) =>
            Settle(AdsShowState.Complete, "Reward ads complete", shown);
        void Canceled(PLACE shown) => Settle(AdsShowState.Canceled, "Reward ads canceled", shown);
        void Failed(PLACE shown) => Settle(AdsShowState.Error, "Reward ads error", shown);
        void Ready() => Log.Info("AdsWrapperManager: Reward ads ready ");
        // Acts only while no outcome is known, so a late refusal cannot replace a completed or
        // canceled result.
        void Refused()
        {
            if (_rewardAdState == AdsShowState.Started)
                Settle(AdsShowState.Error, "Reward ads refused", place);
        }

        // Subscribed before the show call, so an event raised from inside it is not missed. The
        // named local functions let the same handlers be removed afterwards.
        ads.RewardCompleted += Completed;
        ads.RewardCanceled += Canceled;
        ads.RewardStarted += Started;
        ads.RewardReady += Ready;
        ads.RewardErrorShowed += Failed;
        HoldTime();
        ads.ShowRewarded(place, "", onFailure: Refused);

        // Waits by frames because game time may stand still. When EndsAtFirstCheck holds, the loop
        // is skipped and the state may still be Started, which is reported as no success.
        while (
            !EndsAtFirstCheck
            && _rewardAdState
                is not (
                    AdsShowState.Canceled
                    or AdsShowState.Complete
                    or AdsShowState.Closed
                    or AdsShowState.Error
                )
        )
            yield return Wait.Frame;

        ads.RewardCompleted -= Completed;
        ads.RewardCanceled -= Canceled;
        ads.RewardStarted -= Started;
        ads.RewardReady -= Ready;
        ads.RewardErrorShowed -= Failed;
        ReleaseTime();

        var state = _rewardAdState;
        var result = state is AdsShowState.Complete or AdsShowState.Closed;
        Log.Info($"AdsWrapperManager: show reward ads place-{place} success:{result}  state: {state}");
        Guard.Run(callback, new AdsCallbackResult(state, result, place));
        // The state is still not Empty during the callback and for the rest of this frame, so a
        // rewarded show requested from inside the callback is refused.
        yield return Wait.Frame;
        _rewardAdState = AdsShowState.Empty;
    }

    private IEnumerator<Wait> InterstitialFlow(
        IAdsManager ads,
        PLACE place,
        Action<AdsCallbackResult>? callback
    )
    {
        yield return Wait.For(ShowPreloader());

        void Showed()
        {
            _interstitialState = AdsShowState.Started;
            Log.Info("AdsWrapperManager: interstitial ads showed!");
        }
        void Closed()
        {
            _interstitialState = AdsShowState.Closed;
            Log.Info("AdsWrapperManager: interstitial ads closed!");
            ReleaseTime();
        }
        void Ready() => Log.Info("AdsWrapperManager: interstitial ads ready!");

        ads.InterstitialClosed += Closed;
        ads.InterstitialReady += Ready;
        ads.InterstitialShowed += Showed;
        HoldTime();

        // A refused show calls only its closed callback, and must end the flow as a close does.
        ads.ShowInterstitial(place, onClosed: () => _interstitialState = AdsShowState.Closed);

        while (
            !EndsAtFirstCheck && _interstitialState is not (AdsShowState.Closed or AdsShowState.UknownState)
        )
            yield return Wait.Frame;

        ads.InterstitialClosed -= Closed;
        ads.InterstitialReady -= Ready;
        ads.InterstitialShowed -= Showed;
        // A refused show sets Closed without the closed event, so this is the call that restores
        // time for it. After a normal close it does nothing.
        ReleaseTime();

        // The result is true however the flow ended, a refused show included; only the state
        // varies.
        Guard.Run(callback, new AdsCallbackResult(_interstitialState, true, place));
        Log.Info(
            $"AdsWrapperManager: show interstitial ads place-{place} success , state: {_interstitialState}"
        );
        yield return Wait.Frame;
        _interstitialState = AdsShowState.Empty;
    }

    private void Settle(AdsShowState state, string told, PLACE place, bool restores = true)
    {
        _rewardAdState = state;
        Log.Info($"AdsWrapperManager: {told} {place}");
        if (restores)
            ReleaseTime();
    }

    private void HoldTime()
    {
        // A second hold must not save again: with a scale of 1, the first saves 1 and sets 0, and
        // the second would save 0 and leave the game frozen after the release.
        if (!_config.changeTimeScale || Application.IsEditor || _heldScale is not null)
            return;
        _heldScale = Time.Scale;
        Time.Scale = 0;
    }

    /// <summary>
    /// Can be called repeatedly: the first call restores the scale and clears it, and later ones
    /// find nothing held.
    /// </summary>
    private void ReleaseTime()
    {
        if (_heldScale is not { } found)
            return;
        Time.Scale = found;
        _heldScale = null;
    }
}
