namespace Brenvik.Notifications;

/// <summary>One configured reminder.</summary>
public sealed class NotificationData
{
    public string _name = "";
    public string _titleLocaleId = "";
    public string _messageLocaleId = "";
    public long _schedulerDelaySeconds;
    public bool _enabled = true;

    /// <summary>The device's id of the instance that was scheduled last.</summary>
    [NotSaved]
    public int id = -1;
    public bool soundOn;
    public string soundName = "";

    /// <summary>Scheduled whenever the application goes to the background or quits.</summary>
    public bool autoSetupScheduler;

    /// <summary>Sent at most once for each install.</summary>
    public bool isSendOneTime;
    public Color bgColor = Color.White;
    public bool vibrateOn;
    public bool lightsOn;
    public string channel = "default";
    public string bigIconName = "";

    public string Name => _name;
    public string TitleLocaleId => _titleLocaleId;
    public string MessageLocaleId => _messageLocaleId;
    public bool Enabled => _enabled;

    public TimeSpan GetSchedulerDelay() => TimeSpan.FromSeconds(_schedulerDelaySeconds);

    public void SetSchedulerDelay(TimeSpan delay) => _schedulerDelaySeconds = (long)delay.TotalSeconds;

    public override string ToString() =>
        $"{Name} title:{TitleLocaleId} message:{MessageLocaleId} sendOnce:{isSendOneTime}";
}
