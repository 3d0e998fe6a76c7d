namespace BrenvikDL;

/// <summary>A named event with its parameters, as the caller hands it to the SDK.</summary>
public abstract class GameEvent
{
    protected GameEvent(string name)
    {
        if (string.IsNullOrEmpty(name))
            throw new ArgumentException("Name cannot be null or empty", nameof(name));
        Name = name;
    }

    public string Name { get; }

    public Params parameters { get; } = new();

    /// <summary>The name and a copy of the parameters, before the tracking delegate adds its fields.</summary>
    public JsonMap AsDictionary() =>
        new() { ["eventName"] = Name, ["eventParams"] = new JsonMap(parameters.AsDictionary()) };
}
