/*
 * Init points the popup's button at a placement, then shows the count and icon of that placement's
 * first currency reward. The place is set before UpdateView, which reads it to judge readiness and
 * build the button's text.
 */
using Brenvik.Currency;
using Brenvik.Services;
using Brenvik.UI;

namespace Brenvik.Ads;

/// <summary>A popup that offers the rewarded ad of a placement and shows what it pays.</summary>
public sealed class RewardAdPopup : Popup
{
    public required Label RewardCountText;
    public IconLoader? _rewardIconLoader;
    public required RewardAdButton AdButton;

    public void Init(PLACE adsPlaceID)
    {
        var ads = ServiceLocator.Get<IAdsManager>();
        var wallet = ServiceLocator.Get<ICurrencyManager>();
        AdButton.Place = adsPlaceID;
        AdButton.UpdateView();

        // Stays 0 for a placement without currency rewards, so the label reads "+ 0".
        var count = 0;
        if (ads?.GetAdsPlaceRewardCurrency(adsPlaceID) is [var first, ..] && _rewardIconLoader is not null)
        {
            count = first.count;
            _rewardIconLoader.LoadAsync(wallet?.GetCurrencyIconAddress(first.CurrencyType, bigIcon: true));
        }
        RewardCountText.Text = $"+ {count}";
    }
}
