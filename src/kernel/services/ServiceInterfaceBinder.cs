namespace Brenvik.Services;

/// <summary>Binds a component under its first interface, if it has any.</summary>
public sealed class ServiceInterfaceBinder : ServiceBinder
{
    protected override Type? Key => BindedComponent.GetType().GetInterfaces().FirstOrDefault();
}
