using Brenvik.Analytics;
using Brenvik.Services;
using Brenvik.UI;

namespace Brenvik.GDPR;

/// <summary>Asks the player to confirm, then forgets them. The confirmation's texts are its template's own.</summary>
public class GDPRForgetMeButton : ButtonClickListener
{
    public override void OnButtonClick()
    {
        base.OnButtonClick();
        ServiceLocator
            .Get<IAnalyticsManager>(withoutWarnings: true)
            ?.CustomEvent(AnalyticsEvents.bv_gdpr_forget_click);
        ServiceLocator
            .Get<IPopupsManager>()
            ?.ShowPopupAsync<MessagePopup>(
                POPUP.GDPRForget,
                PopupShow.STACK,
                popup => popup.Init("", "", AcceptClicked)
            );
    }

    public virtual void AcceptClicked() => GDPRService.ForgetMe();
}
