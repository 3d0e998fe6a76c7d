using Brenvik.Services;

namespace Brenvik.UI;

/// <summary>A button that acts on the popup manager.</summary>
public abstract class PopupButton : ButtonClickListener
{
    protected IPopupsManager? _popupManager;

    protected override void OnStart()
    {
        _popupManager = ServiceLocator.Get<IPopupsManager>();
        base.OnStart();
    }
}
