namespace Brenvik.Wrappers;

/// <summary>The kinds of ad that the scene wrapper shows.</summary>
public enum AdsType
{
    Reward = 0,
    Interstitial = 1,
}
