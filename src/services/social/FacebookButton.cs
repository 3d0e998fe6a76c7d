using Brenvik.Services;
using Brenvik.UI;

namespace Brenvik.Social;

/// <summary>
/// A login or logout button: shown only when it can act, and only with the network there. It looks again on every
/// login and logout, and when the manager has finished with a valid login, so that one remembered from an earlier run
/// shows as one; a failed attempt changes nothing, which leaves the login button there for another.
/// </summary>
public abstract class FacebookButton : ButtonClickListener
{
    protected FacebookManager? _facebookManager;
    private INetworkManager? _networkManager;

    protected abstract bool IsWanted { get; }

    protected abstract void Act(FacebookManager manager);

    public override void OnButtonClick()
    {
        base.OnButtonClick();
        Log.Info($"{GetType().Name}: Click");
        if (_networkManager?.CheckNetworkConnection(true) == true && _facebookManager is not null)
            Act(_facebookManager);
    }

    protected override void OnCreate()
    {
        _facebookManager = ServiceLocator.Get<FacebookManager>();
        _networkManager = ServiceLocator.Get<INetworkManager>();
    }

    protected override void OnStart()
    {
        base.OnStart();
        ApplyVisibility();
        if (_facebookManager is null)
            return;
        _facebookManager.LoginSuccessed += ApplyVisibility;
        _facebookManager.LogoutSuccessed += ApplyVisibility;
        _facebookManager.InitCompleted += ApplyOnValidLogin;
    }

    protected override void OnDestroy()
    {
        if (_facebookManager is null)
            return;
        _facebookManager.LoginSuccessed -= ApplyVisibility;
        _facebookManager.LogoutSuccessed -= ApplyVisibility;
        _facebookManager.InitCompleted -= ApplyOnValidLogin;
    }

    private void ApplyOnValidLogin()
    {
        if (_facebookManager?.LoginCompleted == true)
            ApplyVisibility();
    }

    private void ApplyVisibility()
    {
        if (Owner.IsActiveSelf != IsWanted)
            Owner.SetActive(IsWanted);
    }
}
