namespace Brenvik.Events;

/// <summary>The handlers of one event. Disposing drops them all; the entry stays usable.</summary>
public abstract class EventsHelperBase : IDisposable
{
    public virtual void Dispose() { }
}
