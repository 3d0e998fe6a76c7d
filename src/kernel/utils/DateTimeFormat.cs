namespace Brenvik.Utils;

/// <summary>A number of seconds as clock text.</summary>
public static class DateTimeFormat
{
    /// <summary>"mm:ss"; whole hours are dropped.</summary>
    public static string SecondsToTime(int seconds)
    {
        var time = TimeSpan.FromSeconds(seconds);
        return FormattableString.Invariant($"{time.Minutes:D2}:{time.Seconds:D2}");
    }

    /// <summary>"hh:mm:ss"; whole days are dropped.</summary>
    public static string SecondsToTimeHMS(int seconds) =>
        FormattableString.Invariant($"{TimeSpan.FromSeconds(seconds).Hours:D2}:{SecondsToTime(seconds)}");
}
