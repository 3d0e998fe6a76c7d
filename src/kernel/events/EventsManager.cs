namespace Brenvik.Events;

/// <summary>
/// Publish and subscribe by enumeration value. The first subscription fixes whether an event carries an argument, and of
/// which type; a call of any other kind is ignored.
/// </summary>
public sealed class EventsManager
{
    private static readonly PerRun<EventsManager> _instance = new(() => new());

    private readonly Dictionary<Enum, EventsHelperBase> _eventList = [];

    private EventsManager() { }

    public static EventsManager Instance => _instance.Value;

    public void Subscribe(Enum eventId, Action handler) =>
        FindOrAdd<EventsHelper>(eventId)?.Subscribe(handler);

    public void Subscribe<T>(Enum eventId, Action<T> handler) =>
        FindOrAdd<EventsHelper<T>>(eventId)?.Subscribe(handler);

    public void UnSubscribe(Enum eventId, Action handler) =>
        Find<EventsHelper>(eventId)?.UnSubscribe(handler);

    public void UnSubscribe<T>(Enum eventId, Action<T> handler) =>
        Find<EventsHelper<T>>(eventId)?.UnSubscribe(handler);

    public void Publish(Enum eventId) => Find<EventsHelper>(eventId)?.Publish();

    public void Publish<T>(Enum eventId, T arg) => Find<EventsHelper<T>>(eventId)?.Publish(arg);

    /// <summary>Drops every handler of the event, which keeps its kind.</summary>
    public void UnSubscribe(Enum eventId) => Find<EventsHelperBase>(eventId)?.Dispose();

    /// <summary>Drops every handler and frees every event to take a new kind.</summary>
    public void UnSubscribeAll()
    {
        foreach (var entry in _eventList.Values)
            entry.Dispose();
        _eventList.Clear();
    }

    private TEntry? Find<TEntry>(Enum eventId)
        where TEntry : EventsHelperBase => _eventList.GetValueOrDefault(eventId) as TEntry;

    private TEntry? FindOrAdd<TEntry>(Enum eventId)
        where TEntry : EventsHelperBase, new()
    {
        if (!_eventList.TryGetValue(eventId, out var entry))
            _eventList[eventId] = entry = new TEntry();
        return entry as TEntry;
    }
}
