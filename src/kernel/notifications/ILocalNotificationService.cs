using Brenvik.Vendors;

namespace Brenvik.Notifications;

/// <summary>Schedules the configured reminders by name.</summary>
public interface ILocalNotificationService
{
    /// <summary>Cancels the instance that was scheduled last.</summary>
    void Cancel(string id);

    NotificationData? GetNotificationData(string id);

    /// <summary>Schedules it from now, in place of any earlier instance.</summary>
    void Send(string id, params NotificationAction[] actions);
}
