namespace BrenvikDL;

/// <summary>An event whose adding operations return its own type, so that calls chain.</summary>
public abstract class GameEvent<T>(string name) : GameEvent(name)
    where T : GameEvent<T>
{
    public T AddParam(string key, object? value)
    {
        parameters.AddParam(key, value);
        return (T)this;
    }
}
