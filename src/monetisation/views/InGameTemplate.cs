using Brenvik.Levels;
using Brenvik.Services;
using Brenvik.Wrappers;

namespace Brenvik.UI;

/// <summary>
/// The in-game view: a restart that shows an interstitial first when one is ready, and a skip to the next level for
/// a rewarded ad. Both go through the ad wrapper, which reports once how the ad ended.
/// </summary>
public sealed class InGameTemplate : UIViewState
{
    public UniversalText? _levelLabel;
    public CustomButton.CustomButton? _restartButton;
    public CustomButton.CustomButton? _skipLevelButton;
    public PLACE _restartLevelInterstitial;
    public PLACE _skipLevelReward;

    [InjectService]
    private readonly ILevelsService? _levelsService = null;

    public override void OnInit()
    {
        _restartButton?.SetCallback(OnRestartClickHandler);
        _skipLevelButton?.SetCallback(OnSkipLevelClickHandler);
    }

    public void OnSkipLevelClickHandler()
    {
        var wrapper = AdsWrapperManager.Instance;
        if (wrapper.IsRewardAdsReadyToShow(_skipLevelReward))
            wrapper.ShowRewardAds(_skipLevelReward, OnAdsCallback);
    }

    public void OnRestartClickHandler()
    {
        var wrapper = AdsWrapperManager.Instance;
        if (wrapper.IsInterstitialAdsReadyToShow(_restartLevelInterstitial, false))
            wrapper.ShowInterstitialAds(_restartLevelInterstitial, OnAdsCallback);
        else
            Levels?.RestartLevel();
    }

    /// <summary>The restart follows its interstitial whatever it did; the skip only a rewarded ad that succeeded.</summary>
    public void OnAdsCallback(AdsCallbackResult result)
    {
        if (result.Place == _restartLevelInterstitial)
            Levels?.RestartLevel();
        if (result.Result && result.Place == _skipLevelReward)
            Levels?.NextLevel();
    }

    /// <summary>Injected when first needed, since the view is made before the services it serves.</summary>
    private ILevelsService? Levels
    {
        get
        {
            if (_levelsService is null)
                ServiceLocator.ResolveServicesInComponent(this);
            return _levelsService;
        }
    }
}
