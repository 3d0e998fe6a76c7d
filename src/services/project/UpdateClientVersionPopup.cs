using Brenvik.UI;

namespace Brenvik.Services;

/// <summary>
/// Asks the player to update. A hard update cannot be dismissed; a soft one lets the game go on however it closes.
/// The update button opens the store through its own handler.
/// </summary>
public sealed class UpdateClientVersionPopup : Popup
{
    public Button? _btnClose;
    public Button? _btnUpdate;

    private Action? _callback;

    public void Init(bool isHardUpdate, Action? callbackAction)
    {
        if (isHardUpdate)
        {
            (CloseByBackButton, CloseByBackgroundClick) = (false, false);
            _btnClose?.Owner.SetActive(false);
            return;
        }

        _callback = callbackAction;
        PopupClosedEvent += _ => GoOn();
        _btnUpdate?.Clicked += () =>
        {
            GoOn();
            ServiceLocator.Get<IPopupsManager>()?.CloseCurrentPopup();
        };
        _btnClose?.Clicked += Close;
    }

    private void GoOn()
    {
        var callback = _callback;
        _callback = null;
        Guard.Run(callback);
    }
}
