namespace Brenvik.Vendors;

/// <summary>
/// Stands in for the device's local notifications. It shows none and forgets them with the run; when the window is
/// minimised it lists what a phone would have shown.
/// </summary>
public sealed class NotificationCentre : FrameSystem
{
    private readonly SortedList<int, Notification> _scheduled = [];
    private int _lastId;

    public static NotificationCentre Current => Runtime.Current.System<NotificationCentre>();

    /// <summary>Clear it to play a player who has switched notifications off.</summary>
    public bool IsPermitted { get; set; } = true;

    public IReadOnlyList<Notification> Scheduled => [.. _scheduled.Values];

    /// <summary>What was scheduled when the window was last minimised.</summary>
    public IReadOnlyList<Notification> ScheduledAtLastPause { get; private set; } = [];

    protected override FramePhase Phase => FramePhase.Output;

    /// <summary>Returns the id to cancel it by, or 0 when it is refused.</summary>
    public int Schedule(Notification notification)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(notification.Delay, TimeSpan.Zero);
        if (!IsPermitted)
            return 0;

        _scheduled[++_lastId] = notification;
        return _lastId;
    }

    public void Cancel(int id) => _scheduled.Remove(id);

    public void ClearAll() => _scheduled.Clear();

    protected override void Step() { }

    protected override void Suspend()
    {
        ScheduledAtLastPause = Scheduled;
        foreach (var (delay, title, message) in ScheduledAtLastPause)
            Log.Info(
                $"NotificationCentre (stand-in): after {delay} a phone would show \"{title}\": {message}"
            );
    }
}
