/*
 * Loads the message popup on a click and gives it both terms through Init, which runs before the
 * popup is shown, so the text is in place by then.
 */
using Brenvik.Vendors;

namespace Brenvik.UI;

/// <summary>Opens the message popup with two terms.</summary>
public sealed class ButtonOpenPopupMessage : PopupButton
{
    [Term]
    public string title = "";

    [Term]
    public string description = "";
    public PopupShow PopupShowType;

    public override void OnButtonClick() =>
        _popupManager?.ShowPopupAsync<MessagePopup>(
            POPUP.Message,
            PopupShowType,
            popup => popup.Init(title, description)
        );
}
