using Brenvik.Services;
using Brenvik.Vendors;

namespace Brenvik.Social;

/// <summary>
/// Logs the player in to the social network, and back in by itself on the next start. It is no service: the scene
/// binds it under its class before the buttons look for it.
/// </summary>
[ServiceBind(typeof(FacebookManager))]
public sealed class FacebookManager : Component
{
    public const string KEY_LOGINED = "FB_logined";

    private static readonly string[] ReadPermissions = ["public_profile", "user_friends"];

    /// <summary>Raised after <see cref="InitCompleted"/>, for what the scene wires.</summary>
    public event Action? InitCompletedActions;

    public event Action? InitCompleted;
    public event Action? LoginSuccessed;
    public event Action? LoginFailed;
    public event Action? LogoutSuccessed;

    /// <summary>A login is known to be valid in this run.</summary>
    public bool LoginCompleted { get; private set; }

    /// <summary>A login request was sent in this run.</summary>
    public bool LoginProcessed { get; private set; }

    public void Login()
    {
        Log.Info("FacebookManager: Login");
        if (LoginCompleted)
        {
            Log.Info("FacebookManager:Already logined!");
            Finish();
            return;
        }

        Log.Info("FacebookManager:StartLogin");
        SocialLogin.LogInWithReadPermissions(ReadPermissions, OnLoginResult);
        LoginProcessed = true;
    }

    /// <summary>Forgets the login of this run too, so that both buttons show the player as logged out.</summary>
    public void Logout()
    {
        if (!SocialLogin.IsLoggedIn)
            return;
        SocialLogin.LogOut();
        Preferences.SetInt(KEY_LOGINED, 0);
        (LoginCompleted, LoginProcessed) = (false, false);
        Guard.Raise(LogoutSuccessed);
    }

    protected override void OnEnable() => ServiceLocator.BindServicesFromComponent(this);

    protected override void OnStart()
    {
        Log.Info("FacebookManager: Start");
        if (SocialSdk.IsInitialized)
            OnSdkInit();
        else
            SocialSdk.Init(OnSdkInit);
    }

    private void OnSdkInit()
    {
        Log.Info("FacebookManager: OnSDKInit");
        if (Preferences.GetInt(KEY_LOGINED) == 1)
        {
            Log.Info("FacebookManager: AutoLogin");
            if (!SocialLogin.IsLoggedIn)
            {
                Login();
                return;
            }
            Log.Info("FacebookManager: update acesstoken");
            SocialLogin.RefreshCurrentAccessToken();
            LoginCompleted = true;
        }
        else
            Log.Info("FacebookManager: User not loggined yet");
        Finish();
    }

    private void OnLoginResult(SocialLoginResult result)
    {
        Log.Info($"FacebookManager: login {result}");
        if (result == SocialLoginResult.Success)
        {
            Preferences.SetInt(KEY_LOGINED, 1);
            LoginCompleted = true;
            Guard.Raise(LoginSuccessed);
        }
        else
            Guard.Raise(LoginFailed);
        Finish();
    }

    private void Finish()
    {
        Guard.Raise(InitCompleted);
        Guard.Raise(InitCompletedActions);
    }
}
