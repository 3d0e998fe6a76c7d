/*
 * Checks when local notifications are scheduled, replaced, refused and cleared, with the service
 * running in a simulated app. The record in Reminders and one translation feed the service, which
 * is asked by entry name to send or cancel. Results are read from the notification centre's
 * scheduled list, the log and the stored preferences. Pausing or restarting the app stands for the
 * player leaving and coming back.
 */
using Brenvik.Notifications;
using Brenvik.Services;
using Brenvik.Vendors;
using Torvenna.Content;

namespace Torvenna.Tests.Kernel;

public sealed class NotificationTests : IDisposable
{
    /// <summary>
    /// Each entry isolates one rule: "off" is automatic but disabled, "once" may be sent a single
    /// time and "past" has a negative delay. The comma after the last entry means the reader must
    /// accept trailing commas.
    /// </summary>
    private const string Reminders = """
        { "_notifications": [
          { "_name": "back", "_titleLocaleId": "Ahoy", "_messageLocaleId": "None", "_schedulerDelaySeconds": 90, "autoSetupScheduler": true },
          { "_name": "off", "_enabled": false, "autoSetupScheduler": true },
          { "_name": "once", "_titleLocaleId": "Gift", "isSendOneTime": true },
          { "_name": "past", "_schedulerDelaySeconds": -1 },
        ] }
        """;

    private readonly TestApp _app = new(
        new Catalog()
            .AddScene("Loader", () => [])
            .AddScene("Start", () => [Startup.Entry(Startup.Service(new LocalNotificationsService()))])
            .AddRecord<LocalNotificationsConfig>("ServiceConfigs/LocalNotificationsService", Reminders)
            .AddRecord<TranslationTable>(
                "Localisation/Test",
                """{ "terms": { "Ahoy": { "en": "Ahoy, captain" } } }"""
            ),
        firstScene: "Start"
    );

    /// <summary>
    /// Looked up on each use, because a restart builds the scene, and with it the service, anew.
    /// </summary>
    private static ILocalNotificationService Service => ServiceLocator.Get<ILocalNotificationService>()!;
    private static IReadOnlyList<Notification> Scheduled => NotificationCentre.Current.Scheduled;

    public void Dispose() => _app.Dispose();

    [Fact]
    public void Leaving_schedules_the_automatic_ones_and_returning_clears_all()
    {
        _app.Runtime.SetPaused(true);
        // Only "back" is both enabled and automatic. Its title goes through the translation table,
        // while the message id "None" gives the default text.
        var (delay, title, message) = Assert.Single(Scheduled);
        Assert.Equal((90, "Ahoy, captain", "default_message"), (delay.TotalSeconds, title, message));

        Service.Send("once");
        _app.Runtime.SetPaused(false);
        Assert.Empty(Scheduled);
        // "once" was sent after the pause began, so the record of that pause still holds one
        // entry.
        Assert.Single(NotificationCentre.Current.ScheduledAtLastPause);

        _app.Restart();
        // The pause made the first log line and leaving through the restart the second.
        Assert.Equal(2, _app.CountLogged("back title:Ahoy message:None sendOnce:False scheduled"));
    }

    [Fact]
    public void Sending_again_replaces_the_earlier_instance()
    {
        Service.Send("back");
        Service.Send("back", new NotificationAction("play", "Play"));
        Service.Send("off");
        Service.Send("nobody");
        Service.Send("past");
        _app.ExpectError("LocalNotification: ");
        // Of the five sends one survives, the second "back", recognised by its action.
        Assert.Equal("play", Assert.Single(Scheduled).Actions.Single().Id);

        Service.Cancel("back");
        Assert.Empty(Scheduled);
    }

    [Fact]
    public void A_single_sending_is_spent_for_good_once_scheduled_and_not_by_a_refusal()
    {
        NotificationCentre.Current.IsPermitted = false;
        Service.Send("once");
        Assert.True(_app.HasLogged("not scheduled!"));
        // The key joins the entry's name and title id. It must stay unwritten after a refusal, or
        // the later send would be blocked.
        Assert.False(Preferences.Has("notification-pref-key-once-Gift"));

        _app.Restart();
        Service.Send("once");
        Assert.Single(Scheduled);

        _app.Restart();
        Service.Send("once");
        Assert.Empty(Scheduled);
        Assert.True(_app.HasLogged("not send, it already send"));
    }
}
