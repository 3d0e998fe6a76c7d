/*
 * Subscribes to push token and message events once the Firebase dependencies are available, and
 * drops both when destroyed. OnStart makes the first attempt through Init, which schedules itself
 * again while they are not. A received token goes on to RegisterUninstallToken.
 */
using Brenvik.Utils;
using Brenvik.Vendors;

namespace Brenvik.Services;

/// <summary>Hands the push-messaging token to attribution, for uninstall measurement. Messages are only logged.</summary>
public sealed class FirebaseCloudMessagingManager : Component
{
    private const int MostRetries = 4;
    private const float RetrySeconds = 1;

    private int _tryLoadCounter;
    private bool _isSubscribed;

    public static void EnableTokenRegistration() => PushMessaging.TokenRegistrationOnInitEnabled = true;

    public void GDPRInit() { }

    protected override void OnStart()
    {
        Log.Info("FirebaseCloudMessagingManager Start");
        Init();
    }

    protected override void OnDestroy()
    {
        // Init may have given up or still be retrying, so handlers are removed only if they were
        // added.
        if (!_isSubscribed)
            return;
        PushMessaging.TokenReceived -= OnTokenReceived;
        PushMessaging.MessageReceived -= OnMessageReceived;
    }

    private void Init()
    {
        if (FirebaseDependencies.Status == FirebaseDependencies.Available)
        {
            PushMessaging.TokenReceived += OnTokenReceived;
            PushMessaging.MessageReceived += OnMessageReceived;
            _isSubscribed = true;
            return;
        }

        // Tested before the counter grows, so with MostRetries at 4 the counts 0 to 4 each
        // schedule another call: six attempts in all, and the sixth, seeing 5, stops.
        if (_tryLoadCounter > MostRetries)
            return;
        CallAfter(RetrySeconds, Init);
        _tryLoadCounter++;
    }

    /// <summary>The token is a credential of this install, so it never reaches the log.</summary>
    private static void OnTokenReceived(string token)
    {
        Log.Info("FirebaseCloudMessagingManager: Received Registration Token");
        PushMessaging.RegisterUninstallToken(token);
    }

    private static void OnMessageReceived(string sender) =>
        Log.Info($"Received a new message from: {sender}");
}
