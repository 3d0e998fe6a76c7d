using Brenvik.Services;
using Parameters = System.Collections.Generic.Dictionary<string, object>;

namespace Brenvik.Analytics;

/// <summary>
/// The base of every analytics backend. It keeps the events that its mask lets through from the moment it exists,
/// and once its SDK is ready hands them over one a second of game time, oldest first.
/// </summary>
public abstract class AnalyticsServicePlatform : Component
{
    /// <summary>A backend that never starts keeps only this many of the latest events.</summary>
    public const int QueueLimit = 1000;

    private const float TrackingPause = 1;

    public EventsMaskType EventsMaskMode = EventsMaskType.NotTrackThisEvents;

    /// <summary>An entry matches every key that begins with its name, so a prefix selects a family of events.</summary>
    public List<AnalyticsEvents> EventsMask = [];

    /// <summary>Further entries as free text; an empty one matches nothing.</summary>
    public List<string> EventsMaskCustom = [];

    private readonly Queue<AnalyticsEvent> _eventQueue = new();
    private Routine? _pacing;
    private bool _overflowTold;

    public bool IsInited { get; private set; }

    /// <summary>The service, for its log and its tester rules.</summary>
    protected static IAnalyticsManager? AnalyticsManager =>
        ServiceLocator.Get<IAnalyticsManager>(withoutWarnings: true);

    /// <summary>The events waiting for their turn.</summary>
    public int QueuedCount => _eventQueue.Count;

    /// <summary>Starts the SDK; ends, now or later, with <see cref="InitComplete"/> when the backend can track.</summary>
    public abstract void TryToInit();

    /// <summary>False withholds purchase checkouts and successes from this backend in development builds.</summary>
    public abstract bool CanTesterBeTracked();

    /// <summary>Sends one event to the SDK. It may throw; the event is then lost.</summary>
    protected abstract void TrackEvent(AnalyticsEvent currentEvent);

    /// <summary>Queues the event if the mask lets it through. Never throws.</summary>
    public void RegisterEvent(string eventKey, Parameters? parameters)
    {
        try
        {
            if (IsMasked(eventKey) == (EventsMaskMode == EventsMaskType.NotTrackThisEvents))
                return;

            if (_eventQueue.Count >= QueueLimit)
                DropOldest();
            _eventQueue.Enqueue(new AnalyticsEvent(eventKey, parameters ?? []));
        }
        catch (Exception failure)
        {
            Log.Error($"AnalyticsServicePlatform RegisterEvent Exception: {failure}");
        }
    }

    /// <summary>Drops the events still waiting, so none reaches the SDK after the player has asked to be forgotten.</summary>
    public void DropQueued() => _eventQueue.Clear();

    /// <summary>Called by the adapter once its SDK is ready. Calling it again changes nothing.</summary>
    protected void InitComplete()
    {
        IsInited = true;
        if (_pacing is { IsDone: false })
            return;

        _pacing = StartRoutine(DeliverQueued());
        Log.Info($"AnalyticsServicePlatform.InitComplete {Owner.Name}");
    }

    private bool IsMasked(string eventKey) =>
        EventsMask
            .Select(entry => entry.ToString())
            .Concat(EventsMaskCustom)
            .Any(entry => entry is not "" && eventKey.StartsWith(entry, StringComparison.Ordinal));

    private void DropOldest()
    {
        _eventQueue.Dequeue();
        if (!_overflowTold)
            Log.Warning(
                $"AnalyticsServicePlatform {Owner.Name}: not started, so only the latest {QueueLimit} events are kept"
            );
        _overflowTold = true;
    }

    private IEnumerator<Wait> DeliverQueued()
    {
        while (true)
        {
            if (_eventQueue.TryDequeue(out var next))
                Track(next);
            yield return Wait.Seconds(TrackingPause);
        }
    }

    private void Track(AnalyticsEvent next)
    {
        try
        {
            TrackEvent(next);
        }
        catch (Exception failure)
        {
            Log.Error($"AnalyticsServicePlatform track event Exception {failure}");
        }
    }
}
