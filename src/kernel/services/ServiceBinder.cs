namespace Brenvik.Services;

/// <summary>Lets a scene bind a component that declares no key of its own.</summary>
public abstract class ServiceBinder : Component, IServiceBinder
{
    public required Component BindedComponent;
    public bool bindOnlyIfNotBinded;

    protected abstract Type? Key { get; }

    public void BindService()
    {
        if (Key is { } key && !(bindOnlyIfNotBinded && ServiceLocator.IsBind(key)))
            ServiceLocator.Bind(key, BindedComponent);
    }

    protected override void OnCreate() => BindService();
}
