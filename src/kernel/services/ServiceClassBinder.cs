namespace Brenvik.Services;

/// <summary>Binds a component under its own class.</summary>
public sealed class ServiceClassBinder : ServiceBinder
{
    protected override Type Key => BindedComponent.GetType();
}
