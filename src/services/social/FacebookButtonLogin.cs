namespace Brenvik.Social;

/// <summary>Logs in; hidden once a login is valid or under way.</summary>
public sealed class FacebookButtonLogin : FacebookButton
{
    protected override bool IsWanted =>
        _facebookManager is not { LoginCompleted: true } and not { LoginProcessed: true };

    protected override void Act(FacebookManager manager) => manager.Login();
}
