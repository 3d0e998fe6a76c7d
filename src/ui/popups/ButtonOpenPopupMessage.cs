namespace Brenvik.UI;

/// <summary>Opens the message popup with two terms.</summary>
public sealed class ButtonOpenPopupMessage : PopupButton
{
    public string title = "";
    public string description = "";
    public PopupShow PopupShowType;

    public override void OnButtonClick() =>
        _popupManager?.ShowPopupAsync<MessagePopup>(
            POPUP.Message,
            PopupShowType,
            popup => popup.Init(title, description)
        );
}
