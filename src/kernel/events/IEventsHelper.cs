namespace Brenvik.Events;

/// <summary>An event entry without an argument.</summary>
public interface IEventsHelper : IEventsHelperBase
{
    void Subscribe(Action handler);
    void UnSubscribe(Action handler);
    void Publish();
}

/// <summary>An event entry with one argument.</summary>
public interface IEventsHelper<T> : IEventsHelperBase
{
    void Subscribe(Action<T> handler);
    void UnSubscribe(Action<T> handler);
    void Publish(T arg);
}
