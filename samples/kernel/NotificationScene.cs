/*
 * Schedules phone reminders through the notification service and lists what the notification
 * centre holds. The buttons go through Do, which runs the request and marks the lists stale;
 * OnFrame then rewrites both labels once and clears the mark. Leaving and returning mark them
 * stale too, as the schedule changes at both moments. Reminders and Texts are JSON records that
 * the sample set registers, so that the service can find its config and its wording.
 */
using Brenvik.Notifications;
using Brenvik.Services;
using Brenvik.Vendors;
using Torvenna.Content;

namespace Torvenna.Samples;

/// <summary>The local reminders: the automatic one is scheduled when the player leaves, and all are cleared on return.</summary>
internal sealed class NotificationScene : Component
{
    /// <summary>
    /// The names are what Send and Cancel are given. Only "come-back" has the automatic flag, so no
    /// button sends it. Delays are in seconds: 7200 is two hours and 900 is the 15 minutes named on
    /// the chest's button.
    /// </summary>
    public const string Reminders = """
        { "_notifications": [
          { "_name": "come-back", "_titleLocaleId": "Sample/ComeBackTitle", "_messageLocaleId": "Sample/ComeBackText", "_schedulerDelaySeconds": 7200, "autoSetupScheduler": true },
          { "_name": "chest", "_titleLocaleId": "Sample/ChestTitle", "_messageLocaleId": "Sample/ChestText", "_schedulerDelaySeconds": 900 },
          { "_name": "welcome", "_titleLocaleId": "Sample/WelcomeTitle", "isSendOneTime": true, "_schedulerDelaySeconds": 60 },
        ] }
        """;

    /// <summary>
    /// The keys must match the locale ids above. The welcome reminder has a title but no message,
    /// so it has one term here.
    /// </summary>
    public const string Texts = """
        { "terms": {
          "Sample/ComeBackTitle": { "en": "The fleet awaits" },
          "Sample/ComeBackText": { "en": "Your gunners are ready for the next wave." },
          "Sample/ChestTitle": { "en": "A chest is ready" },
          "Sample/ChestText": { "en": "Open it before the tide turns." },
          "Sample/WelcomeTitle": { "en": "Welcome aboard" }
        } }
        """;

    public required Label Now;
    public required Label AtLastLeave;

    private static ILocalNotificationService Service => ServiceLocator.Get<ILocalNotificationService>()!;

    public static IEnumerable<SceneObject> Build()
    {
        // Both labels are null until the sections below assign them, which happens before the
        // first frame.
        var scene = new NotificationScene { Now = null!, AtLastLeave = null! };
        return
        [
            Startup.Entry([.. Startup.Foundation(), Startup.Service(new LocalNotificationsService())]),
            SamplePage.List(
                SamplePage.Section(
                    "Send",
                    Ui.Button(
                            "CHEST IN 15 MINUTES",
                            Theme.Primary,
                            () => scene.Do(() => Service.Send("chest")),
                            Icons.Gift
                        )
                        .Wide(SamplePage.BodyWidth - 120),
                    Ui.Button(
                            "CANCEL THE CHEST",
                            Theme.Secondary,
                            () => scene.Do(() => Service.Cancel("chest")),
                            Icons.Close
                        )
                        .Wide(SamplePage.BodyWidth - 120),
                    Ui.Button(
                            "WELCOME, ONCE EVER",
                            Theme.Secondary,
                            () => scene.Do(() => Service.Send("welcome")),
                            Icons.Bell
                        )
                        .Wide(SamplePage.BodyWidth - 120)
                ),
                SamplePage.Section("Scheduled now", Ui.Body("", out scene.Now)),
                SamplePage.Section(
                    "When you last left",
                    Ui.Body("", out scene.AtLastLeave),
                    Ui.Body(
                            "Minimise the window: \"The fleet awaits\" is scheduled, and it is all cleared on return."
                        )
                        .Tinted(Theme.Muted)
                )
            ),
            new SceneObject("Scene", scene),
        ];
    }

    /// <summary>
    /// Starts true so that the first frame fills the labels, which are created empty.
    /// </summary>
    private bool _isStale = true;

    /// <summary>
    /// Ignores the argument on purpose: pausing adds the automatic reminder, and resuming clears
    /// the list, so both need a new reading.
    /// </summary>
    protected override void OnPause(bool paused) => _isStale = true;

    // The lists are read only after a change, so as not to copy them every frame.
    protected override void OnFrame()
    {
        if (!_isStale)
            return;

        // Cleared before the lists are read, so a later change sets it again and is picked up on
        // the next frame.
        _isStale = false;
        Now.Text = Describe(NotificationCentre.Current.Scheduled, "Nothing is scheduled.");
        AtLastLeave.Text = Describe(
            NotificationCentre.Current.ScheduledAtLastPause,
            "You have not left yet."
        );
    }

    private void Do(Action request)
    {
        request();
        // Set after the request, so the next frame reads a list that already includes its effect.
        // If the request throws, the mark stays as it was.
        _isStale = true;
    }

    /// <summary>
    /// An empty list gives the fallback text. Otherwise there is one line per reminder with its
    /// delay in hours and minutes, so 900 seconds reads "In 0:15" and 7200 reads "In 2:00".
    /// </summary>
    private static string Describe(IReadOnlyList<Notification> notifications, string none) =>
        notifications.Count == 0
            ? none
            : string.Join('\n', notifications.Select(each => $"In {each.Delay:h\\:mm}: {each.Title}"));
}
