namespace Brenvik.Events;

/// <summary>The handlers of an event without an argument.</summary>
public sealed class EventsHelper : EventsHelperBase
{
    private event Action? OnEvent;

    public void Subscribe(Action handler) => OnEvent += handler;

    public void UnSubscribe(Action handler) => OnEvent -= handler;

    public void Publish() => OnEvent?.Invoke();

    public override void Dispose() => OnEvent = null;
}

/// <summary>The handlers of an event with one argument.</summary>
public sealed class EventsHelper<T> : EventsHelperBase
{
    private event Action<T>? OnEvent;

    public void Subscribe(Action<T> handler) => OnEvent += handler;

    public void UnSubscribe(Action<T> handler) => OnEvent -= handler;

    public void Publish(T arg) => OnEvent?.Invoke(arg);

    public override void Dispose() => OnEvent = null;
}
