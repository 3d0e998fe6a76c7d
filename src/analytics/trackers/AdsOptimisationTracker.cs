/*
 * Counts completed rewarded ads in Preferences and unlocks one achievement when the count reaches
 * its target. Subscribe looks the ads manager up and calls itself again after RetryAfter until
 * there is one; from then on RewardCompleted drives the counting.
 */
using Brenvik.Ads;
using Brenvik.Services;

namespace Brenvik.Analytics;

/// <summary>Reports the achievement "ads" once an install, at the fourth rewarded ad completed, counted across runs.</summary>
public sealed class AdsOptimisationTracker : Component
{
    public const string KEY = "AdsOptimisationTracker";

    private const float RetryAfter = 3;

    public int _adsBeforeTracked = 4;

    private int _adsBeforeTrackedCounter;
    private IAdsManager? _adsManager;

    protected override void OnStart()
    {
        if (Preferences.Has(KEY))
            _adsBeforeTrackedCounter = Preferences.GetInt(KEY);
        Subscribe();
    }

    protected override void OnDestroy()
    {
        if (_adsManager is not null)
            _adsManager.RewardCompleted -= OnRewardCompleted;
    }

    private void Subscribe()
    {
        _adsManager = ServiceLocator.Get<IAdsManager>(withoutWarnings: true);
        if (_adsManager is null)
            CallAfter(RetryAfter, Subscribe);
        else
            _adsManager.RewardCompleted += OnRewardCompleted;
    }

    private void OnRewardCompleted(PLACE placement, string reward)
    {
        _adsBeforeTrackedCounter++;
        Preferences.SetInt(KEY, _adsBeforeTrackedCounter);
        // Equality, not "at least", keeps this to one report: with a target of 4, a stored 3
        // becomes 4 and reports, while 5 and later counts do not.
        if (_adsBeforeTrackedCounter == _adsBeforeTracked)
            Analytics.Manager?.AchievementUnlocked("ads");
    }
}
