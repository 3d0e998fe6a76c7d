/*
 * Finds reminders in the config by name and hands them to the device's notification centre. A
 * pause or quit leads to SetUpSchedulers, which sends the automatic ones, and a return leads to
 * ClearAll; _schedulersSetComplete links the two, so that a pause followed by a quit schedules
 * only once. Manual and automatic sending share the private Send, which cancels the previous
 * instance, checks the enabled and one-time rules and then calls Schedule. Requests run inside
 * AskDevice, which logs an exception instead of letting it reach the caller.
 */
using Brenvik.Services;
using Brenvik.Vendors;

namespace Brenvik.Notifications;

/// <summary>Schedules the automatic reminders when the player leaves, and clears every reminder when they return.</summary>
[ServiceBind(typeof(ILocalNotificationService))]
public sealed class LocalNotificationsService
    : ServiceWithConfig<LocalNotificationsConfig>,
        ILocalNotificationService
{
    public const string NoLocalizationTitle = "default_title";
    public const string NoLocalizationMessage = "default_message";

    private bool _schedulersSetComplete;

    /// <summary>
    /// If several reminders share a name, the first in the config is used; an unknown name gives
    /// null.
    /// </summary>
    public NotificationData? GetNotificationData(string id) =>
        Config.Notifications.FirstOrDefault(data => data.Name == id);

    public void Send(string id, params NotificationAction[] actions)
    {
        if (GetNotificationData(id) is { } data)
            Send(data, actions);
        else
            Log.Info($"LocalNotifications: notification with id: {id} not exist");
    }

    public void Cancel(string id)
    {
        if (GetNotificationData(id) is { } data)
            Cancel(data.id);
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            SetUpSchedulers();
        else
            ClearAll();
    }

    protected override void OnQuit() => SetUpSchedulers();

    private static void Send(NotificationData data, NotificationAction[] actions)
    {
        // Done before the checks, so the earlier instance goes even when the reminder is now
        // disabled or its single sending is used up.
        Cancel(data.id);
        if (!data.Enabled)
            Log.Info($"LocalNotification: notification {data} not send, it disabled");
        else if (data.isSendOneTime && Preferences.Has(SentOnceKey(data)))
            Log.Info($"LocalNotification: notification {data} not send, it already send");
        else
            AskDevice(() => Schedule(data, actions));
    }

    /// <summary>Stored once a single sending is scheduled, so that a refused one is not spent.</summary>
    private static string SentOnceKey(NotificationData data) =>
        $"notification-pref-key-{data.Name}-{data.TitleLocaleId}";

    private static void Schedule(NotificationData data, NotificationAction[] actions)
    {
        var title = Translate(data.TitleLocaleId, NoLocalizationTitle);
        var message = Translate(data.MessageLocaleId, NoLocalizationMessage);
        // If this throws, AskDevice logs it, data.id keeps its old value and the one-time key is
        // not stored, so a later Send can try again.
        data.id = NotificationCentre.Current.Schedule(
            new(data.GetSchedulerDelay(), title, message)
            {
                Accent = data.bgColor,
                PlaysSound = data.soundOn,
                Vibrates = data.vibrateOn,
                Lights = data.lightsOn,
                BigIconName = data.bigIconName,
                SoundName = data.soundName,
                Channel = data.channel,
                Actions = actions,
            }
        );
        // An id of 0 or less means that the device did not schedule it.
        if (data.id > 0 && data.isSendOneTime)
            Preferences.SetInt(SentOnceKey(data), 1);
        Log.Info($"LocalNotification: notification {data} {(data.id > 0 ? "scheduled" : "not scheduled!")}");
    }

    /// <summary>
    /// A term that is missing and one whose text is empty both give the fallback.
    /// </summary>
    private static string Translate(string term, string fallback) =>
        Translations.Find(term) is { Length: > 0 } text ? text : fallback;

    private static void Cancel(int deviceId)
    {
        // A reminder starts with the id -1, so one that has not been scheduled causes no request
        // to the device.
        if (deviceId <= 0)
            return;

        AskDevice(
            () =>
            {
                NotificationCentre.Current.Cancel(deviceId);
                Log.Info($"LocalNotification: notification with id:{deviceId} canceled");
            },
            errorPrefix: "LocalNotification:"
        );
    }

    private static void AskDevice(Action request, string errorPrefix = "LocalNotification: ")
    {
        try
        {
            request();
        }
        catch (Exception error)
        {
            Log.Error(errorPrefix + error.Message);
        }
    }

    private void SetUpSchedulers()
    {
        // Leaving before the service has loaded schedules nothing, and neither does a second leave
        // without a return between.
        if (!IsLoaded || _schedulersSetComplete)
            return;

        // Disabled reminders are filtered out here and so do not reach Send, which would cancel
        // their earlier instance.
        foreach (var data in Config.Notifications.Where(data => data.autoSetupScheduler && data.Enabled))
            Send(data, []);
        _schedulersSetComplete = true;
    }

    private void ClearAll()
    {
        // A return that no scheduling came before clears nothing, so reminders sent by hand
        // survive it.
        if (!_schedulersSetComplete || Config.Notifications.Count == 0)
            return;

        // Reset so that the next pause or quit schedules the reminders again, with their delays
        // counted from that moment.
        _schedulersSetComplete = false;
        Log.Info("LocalNotification: all schedulers clear");
        AskDevice(NotificationCentre.Current.ClearAll);
    }
}
