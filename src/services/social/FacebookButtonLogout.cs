namespace Brenvik.Social;

/// <summary>Logs out; shown while a login is valid.</summary>
public sealed class FacebookButtonLogout : FacebookButton
{
    protected override bool IsWanted => _facebookManager is { LoginCompleted: true };

    protected override void Act(FacebookManager manager) => manager.Logout();
}
