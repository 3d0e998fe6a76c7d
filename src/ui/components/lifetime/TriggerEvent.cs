namespace Brenvik.Components;

/// <summary>Raises its event when a collider enters its object's trigger.</summary>
public sealed class TriggerEvent : Component, ITriggerListener
{
    public event Action? EnterEvent;

    public void OnOverlapBegin(Collider other) => Guard.Raise(EnterEvent);
}
