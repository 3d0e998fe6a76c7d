/*
 * Loads and shows the interstitial and the rewarded ad of this adapter and turns the network's
 * callbacks into its events. The callbacks serve both kinds, so each handler compares the unit
 * first. A hidden ad or a failed display requests the next load, and a failed load is retried
 * after RetrySeconds. InterstitialShowed and RewardStarted are raised directly before the show,
 * while what the callbacks report goes through Queue and reaches the subscribers in a later
 * replay.
 */
using Brenvik.Vendors;

namespace Brenvik.Ads;

public abstract partial class ApplovinPlatformBase
{
    public bool IsInterstitialReady() =>
        _interstitialUnitID is not "" && TestAdNetwork.IsAdReady(_interstitialUnitID);

    public void ShowInterstitial(PLACE adsPlaceName)
    {
        Log.Info($"{Tag} try ShowInterstetial");
        if (IsInterstitialReady())
        {
            // Raised at once and before the show, so that the close, which comes back through the
            // queue, cannot overtake it.
            Guard.Raise(InterstitialShowed);
            TestAdNetwork.ShowAd(_interstitialUnitID, $"{adsPlaceName}", isRewarded: false);
            return;
        }

        Log.Warning($"{Tag} Interstitial is not Ready but called ShowInterstetial!");
        Guard.Raise(InterstitialClosed);
    }

    public bool IsRewardedReady() => _rewardedUnitID is not "" && TestAdNetwork.IsAdReady(_rewardedUnitID);

    public void ShowRewarded(PLACE adsPlaceName)
    {
        Log.Info($"{Tag} ShowRewardedAd");
        if (!IsRewardedReady())
            return;

        // The manager ignores a cancel until it has heard this event, so it has to come before the
        // show.
        Guard.Raise(RewardStarted);
        TestAdNetwork.ShowAd(_rewardedUnitID, $"{adsPlaceName}", isRewarded: true);
    }

    private void LoadInterstitial()
    {
        Log.Info($"{Tag} LoadInterstitial");
        if (_interstitialUnitID is not "")
            TestAdNetwork.LoadAd(_interstitialUnitID);
    }

    private void LoadRewardedAd()
    {
        Log.Info($"{Tag} LoadRewardedAd");
        if (_rewardedUnitID is not "")
            TestAdNetwork.LoadAd(_rewardedUnitID);
    }

    private void OnAdLoaded(string unit)
    {
        if (unit == _interstitialUnitID)
        {
            Log.Info($"{Tag} OnInterstitialLoadedEvent");
            Queue(InterstitialReady);
        }
        else if (unit == _rewardedUnitID)
        {
            Log.Info($"{Tag} OnRewardedAdLoadedEvent");
            Queue(RewardReady);
        }
    }

    /// <summary>Retried on the game clock, so a retry waits while the game's time is held.</summary>
    private void OnAdLoadFailed(string unit, int errorCode)
    {
        if (unit == _interstitialUnitID)
        {
            Log.Info($"{Tag} OnInterstitialFailedEvent");
            // A retry that fails comes back here and waits another 3 seconds, with no limit on the
            // tries.
            CallAfter(RetrySeconds, LoadInterstitial);
        }
        else if (unit == _rewardedUnitID)
        {
            Log.Info($"{Tag} OnRewardedAdFailedEvent");
            CallAfter(RetrySeconds, LoadRewardedAd);
        }
    }

    private void OnAdDisplayFailed(string unit, int errorCode)
    {
        if (unit == _interstitialUnitID)
        {
            // The show began with InterstitialShowed, so it ends with a close: else audio and time stay paused.
            Log.Info($"{Tag} InterstitialFailedToDisplayEvent");
            LoadInterstitial();
            Queue(InterstitialClosed);
        }
        else if (unit == _rewardedUnitID)
        {
            Log.Info($"{Tag} OnRewardedAdFailedToDisplayEvent");
            LoadRewardedAd();
            Queue(RewardErrorShowed);
        }
    }

    private void OnAdHidden(string unit)
    {
        if (unit == _interstitialUnitID)
        {
            Log.Info($"{Tag} OnInterstitialDismissedEvent");
            LoadInterstitial();
            Queue(InterstitialClosed);
        }
        else if (unit == _rewardedUnitID)
        {
            Log.Info($"{Tag} OnRewardedAdDismissedEvent");
            LoadRewardedAd();
            // Queued for a paid ad as well. When the reward was reported first, RewardCompleted
            // stands ahead in the queue, and the manager, which has ended the request by then,
            // ignores this cancel.
            Queue(RewardCanceled);
        }
    }

    private void OnAdReceivedReward(string unit, string label, int amount)
    {
        // The network's label and amount are not used: the manager pays what the placement's
        // record says.
        if (unit != _rewardedUnitID)
            return;
        Log.Info($"{Tag} OnRewardedAdReceivedRewardEvent");
        Queue(RewardCompleted);
    }
}
