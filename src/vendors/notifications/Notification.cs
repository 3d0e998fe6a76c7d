/*
 * Carries one reminder to NotificationCentre, whose Schedule throws on a negative Delay and whose
 * Suspend logs just the three positional values, not the properties set by initialiser.
 */
namespace Brenvik.Vendors;

/// <summary>A reminder as the device is asked to show it.</summary>
public sealed record Notification(TimeSpan Delay, string Title, string Message)
{
    public Color Accent { get; init; } = Color.White;
    public bool PlaysSound { get; init; }
    public bool Vibrates { get; init; }
    public bool Lights { get; init; }
    public string BigIconName { get; init; } = "";
    public string SoundName { get; init; } = "";
    public string Channel { get; init; } = "";
    public IReadOnlyList<NotificationAction> Actions { get; init; } = [];
}
