namespace Brenvik.UI;

/// <summary>Closes the popup in front.</summary>
public sealed class ButtonCloseCurrent : PopupButton
{
    public override void OnButtonClick() => _popupManager?.CloseCurrentPopup();
}
