using Brenvik;
using Brenvik.Currency;
using Brenvik.Services;
using Brenvik.UI.CustomButton;
using Brenvik.Wrappers;

namespace Game.Helpers;

/// <summary>
/// The game's rewarded button, through the ad wrapper. It grants the wrapper's rewards itself, on top of what the ads
/// manager grants, so its placement should carry no reward currencies of its own.
/// </summary>
public sealed class RewardAdsBrenvikButton : Component
{
    public CURRENCY _rewardCurrency;
    public PLACE _rewardAdsPlacement;
    public CustomButton? _button;

    public event Action? OnAdsRewardComplete;
    public event Action? OnAdsRewardFailed;

    protected override void OnStart()
    {
        _button ??= Get<CustomButton>();
        _button?.SetCallback(OnClick);
    }

    private void OnClick()
    {
        var wrapper = AdsWrapperManager.Instance;
        if (wrapper.IsRewardAdsReadyToShow(_rewardAdsPlacement))
            wrapper.ShowRewardAds(_rewardAdsPlacement, OnAdsCallback);
        else
            Guard.Raise(OnAdsRewardFailed);
    }

    private void OnAdsCallback(AdsCallbackResult result)
    {
        if (result.Place != _rewardAdsPlacement)
            return;
        if (!result.Result)
        {
            Guard.Raise(OnAdsRewardFailed);
            return;
        }

        var wrapper = AdsWrapperManager.Instance;
        if (ServiceLocator.Get<ICurrencyManager>() is { } wallet)
        {
            var place = result.Place;
            foreach (var reward in wrapper.GetAdsRewards(place) ?? [])
                wallet.AddCurrency(reward.CurrencyType, reward.count, REASON.Ads, $"{place}", place);
            if (wrapper.GetAdsReward(place) is > 0 and var amount)
                wallet.AddCurrency(_rewardCurrency, amount, REASON.Ads, $"{place}", place);
        }
        Guard.Raise(OnAdsRewardComplete);
    }
}
