using Brenvik.Analytics;
using Brenvik.Services;
using Brenvik.UI;
using Brenvik.Vendors;

namespace Brenvik.Social;

/// <summary>Hands a text, as a link to the game, to the device's share sheet.</summary>
public sealed class ShareButton : ButtonClickListener
{
    public string ShareLink = "";

    public override void OnButtonClick()
    {
        base.OnButtonClick();
        ShareSheet.ShareText(ShareLink);
        ServiceLocator
            .Get<IAnalyticsManager>(withoutWarnings: true)
            ?.CustomEvent(AnalyticsEvents.bv_share_checkout);
    }
}
