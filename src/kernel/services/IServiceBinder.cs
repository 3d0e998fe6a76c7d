namespace Brenvik.Services;

/// <summary>Binds a component with the service locator under a key that it names.</summary>
public interface IServiceBinder
{
    void BindService();
}
