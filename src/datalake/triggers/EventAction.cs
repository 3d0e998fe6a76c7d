namespace BrenvikDL;

/// <summary>What a recorded event may set off: its triggers, in priority order, handed to the action handlers.</summary>
public sealed class EventAction
{
    public static readonly IReadOnlyList<EventTrigger> EMPTY_TRIGGERS = [];

    private readonly GameEvent evnt;
    private readonly IReadOnlyList<EventTrigger> triggers;
    private readonly ActionStore? store;
    private readonly Settings? settings;
    private readonly List<EventActionHandler> handlers = [];

    public EventAction(
        GameEvent evnt,
        IReadOnlyList<EventTrigger> triggers,
        ActionStore? store,
        Settings? settings
    ) => (this.evnt, this.triggers, this.store, this.settings) = (evnt, triggers, store, settings);

    public static EventAction CreateEmpty(GameEvent evnt) => new(evnt, EMPTY_TRIGGERS, null, null);

    public EventAction Add(EventActionHandler handler)
    {
        if (!handlers.Contains(handler))
            handlers.Add(handler);
        return this;
    }

    /// <summary>
    /// The first handler that takes a matching trigger ends the run, unless several actions are allowed; then at
    /// most one image message is shown, unless several of those are allowed too.
    /// </summary>
    public void Run()
    {
        List<EventActionHandler> all = [.. handlers];
        if (settings?.DefaultGameParameterHandler is { } fallback)
            all.Add(fallback);

        var imageShown = false;
        foreach (var trigger in triggers)
        {
            if (!trigger.Evaluate(evnt))
                continue;
            var isImage = trigger.GetAction() == "imageMessage";
            foreach (var handler in all)
            {
                if (imageShown && isImage)
                    break;
                if (!handler.Handle(trigger, store))
                    continue;
                if (settings is not { MultipleActionsForEventTriggerEnabled: true })
                    return;
                imageShown |= isImage && !settings.MultipleActionsForImageMessagesEnabled;
                break;
            }
        }
    }
}
