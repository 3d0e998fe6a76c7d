/*
 * Hands PopupUniqueID and PopupShowType to the popup manager on a click, with no data.
 */
namespace Brenvik.UI;

/// <summary>Opens a popup.</summary>
public sealed class ButtonOpenPopup : PopupButton
{
    public POPUP PopupUniqueID;
    public PopupShow PopupShowType;

    public override void OnButtonClick() => _popupManager?.ShowPopupAsync(PopupUniqueID, PopupShowType);
}
