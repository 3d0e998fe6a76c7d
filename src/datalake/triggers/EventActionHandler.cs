namespace BrenvikDL;

/// <summary>Acts on a trigger that matched, when it is of the handler's kind.</summary>
public abstract class EventActionHandler
{
    /// <summary>Whether the handler took the trigger.</summary>
    public abstract bool Handle(EventTrigger trigger, ActionStore? store);

    public abstract string Type();
}
