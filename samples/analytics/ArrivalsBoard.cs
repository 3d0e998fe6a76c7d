/*
 * Polls the feeds' files and rebuilds two kinds of text: the counts on each feed's row, and one
 * merged list of arrivals. Refresh does the whole pass, with Time giving the sort key and Describe
 * the displayed line. It writes to each feed's State label, so Row must have been called on every
 * feed before the first refresh.
 */
using System.Text.Json;
using Brenvik.Analytics;
using Brenvik.Services;
using Torvenna.Content;

namespace Torvenna.Samples;

/// <summary>Reads the stand-ins' files a few times a second and shows the latest lines, newest first.</summary>
internal sealed class ArrivalsBoard : Component
{
    private const int Shown = 6;
    private const float ReadEvery = 0.25f;

    private const int Widest = 34;

    public required ArrivalFeed[] Feeds;
    public required Label Arrivals;

    protected override void OnStart() => CallRepeatedly(0, ReadEvery, Refresh);

    private void Refresh()
    {
        // With any other manager, or none, the list is empty and each row shows 0 waiting.
        var platforms = ServiceLocator.Get<IAnalyticsManager>(withoutWarnings: true)
            is AnalyticsService service
            ? service.Platforms
            : [];
        var latest = new List<(DateTime Time, string Line)>();
        foreach (var feed in Feeds)
        {
            var lines = feed.File.Read();
            var waiting =
                platforms.FirstOrDefault(platform => platform.Owner.Name == feed.Backend)?.QueuedCount ?? 0;
            feed.State!.Text = $"{lines.Count} lines   <color=#98a2d6>{waiting} waiting</color>";
            // Six lines from each file are enough, since one backend can fill at most the six
            // places shown. This counts on a file's newest lines being its last.
            latest.AddRange(lines.TakeLast(Shown).Select(line => (Time(line), Describe(feed, line))));
        }

        Arrivals.Text =
            latest.Count == 0
                ? "<color=#98a2d6>Nothing has arrived yet.</color>"
                : string.Join(
                    '\n',
                    latest
                        .OrderByDescending(arrival => arrival.Time)
                        .Take(Shown)
                        .Select(arrival => arrival.Line)
                );
    }

    private static DateTime Time(JsonElement line) => line.GetProperty("time").GetDateTime();

    /// <summary>The time, the backend, and the plain values of the line and of its parameters, which say what it is about.</summary>
    private static string Describe(ArrivalFeed feed, JsonElement line)
    {
        var values = string.Join(
            ' ',
            line.EnumerateObject()
                .Where(member => member.Name is not ("time" or "kind"))
                .SelectMany(member =>
                    member.Value.ValueKind is JsonValueKind.Object
                        ? member.Value.EnumerateObject().Select(parameter => parameter.Value.ToString())
                        : [member.Value.ToString()]
                )
                .Where(value => value is not "")
        );
        // A text of 35 characters becomes its first 33 and the ellipsis, so 34 in all; one of
        // exactly 34 stays whole.
        var shown = values.Length > Widest ? $"{values[..(Widest - 1)]}…" : values;
        return $"{Time(line).ToLocalTime():HH:mm:ss}  <color={feed.ToneTag}>{feed.Name}</color>  {shown}";
    }
}
