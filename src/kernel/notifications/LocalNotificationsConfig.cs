using Brenvik.Services;

namespace Brenvik.Notifications;

/// <summary>The reminders, in the order in which they are searched and scheduled.</summary>
public sealed class LocalNotificationsConfig : ServiceConfig
{
    public List<NotificationData> _notifications = [];

    public IReadOnlyList<NotificationData> Notifications => _notifications;
}
