namespace BrenvikDL;

/// <summary>Hands a game-parameters trigger's parameters to the game: the stored ones once, when there are, else its own.</summary>
public sealed class GameParametersHandler(Action<JsonMap> callback) : EventActionHandler
{
    public override bool Handle(EventTrigger trigger, ActionStore? store)
    {
        if (trigger.GetAction() != Type())
            return false;

        if (store?.Get(trigger) is { } stored)
        {
            store.Remove(trigger);
            callback(stored);
        }
        else
            callback(Utils.GetOrDefault(trigger.GetResponse(), "parameters", new JsonMap()));
        return true;
    }

    public override string Type() => "gameParameters";
}
