using Brenvik.Analytics;

namespace Torvenna.Tests.Analytics;

/// <summary>A backend that keeps what it is handed, starts when told to, and refuses one key if asked.</summary>
internal sealed class RecordingPlatform : AnalyticsServicePlatform
{
    public bool StartsAtOnce { get; init; } = true;
    public bool TesterTracked { get; init; }
    public string? Refuses { get; init; }

    public List<AnalyticsEvent> Tracked { get; } = [];

    public IEnumerable<string> Keys => Tracked.Select(tracked => tracked.EventKey);

    public override void TryToInit()
    {
        if (StartsAtOnce)
            InitComplete();
    }

    public void Start() => InitComplete();

    public override bool CanTesterBeTracked() => TesterTracked;

    protected override void TrackEvent(AnalyticsEvent currentEvent)
    {
        if (currentEvent.EventKey == Refuses)
            throw new InvalidOperationException("refused");
        Tracked.Add(currentEvent);
    }
}
