using System.Reflection;

namespace Brenvik.Services;

/// <summary>The registry through which services and components find each other. A missing service is never an exception.</summary>
public static class ServiceLocator
{
    private const BindingFlags InstanceFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly PerRun<Dictionary<Type, object?>> _services = new(() => []);

    public static void Bind<T>(T? service)
        where T : class => Bind(typeof(T), service);

    public static void Bind(Type key, object? service)
    {
        Log.Info($"ServiceLocator: Bind {(IsBind(key) ? "override" : "new")} {key}");
        _services.Value[key] = service;
    }

    public static void Unbind<T>() => Unbind(typeof(T));

    public static void Unbind(Type key)
    {
        Log.Info($"ServiceLocator: Unbind {key}");
        _services.Value.Remove(key);
    }

    public static bool IsBind<T>() => IsBind(typeof(T));

    public static bool IsBind(Type key) => _services.Value.ContainsKey(key);

    /// <exception cref="InvalidCastException">Something that is not a <typeparamref name="T"/> is bound under that key.</exception>
    public static T? Get<T>(bool withoutWarnings = false)
        where T : class => (T?)Get(typeof(T), withoutWarnings);

    public static object? Get(Type key, bool withoutWarnings = false)
    {
        if (!_services.Value.TryGetValue(key, out var service) && !withoutWarnings)
            Log.Warning($"ServiceLocator: The requested service is not registered {key}");
        return service;
    }

    public static void BindServicesFromObject(SceneObject holder)
    {
        foreach (var component in holder.Components)
            BindServicesFromComponent(component);
    }

    public static void BindServicesFromComponent(Component component)
    {
        if (component.GetType().GetCustomAttribute<ServiceBindAttribute>() is { } declared)
            Bind(declared.bindedType, component);
    }

    public static void ResolveServicesInObject(SceneObject holder, bool withoutWarnings = false)
    {
        foreach (var component in holder.Components)
            ResolveServicesInComponent(component, withoutWarnings);
    }

    /// <summary>
    /// Fills the <see cref="InjectServiceAttribute"/> fields; one whose service is missing becomes null. Only a field that
    /// needs its service warns of a missing one: a field declared nullable does without it.
    /// </summary>
    public static void ResolveServicesInComponent(Component component, bool withoutWarnings = false)
    {
        var nullability = new NullabilityInfoContext();
        foreach (var field in component.GetType().GetFields(InstanceFields))
        {
            if (!field.IsDefined(typeof(InjectServiceAttribute)))
                continue;
            var isOptional = nullability.Create(field).WriteState == NullabilityState.Nullable;
            field.SetValue(component, Get(field.FieldType, withoutWarnings || isOptional));
        }
    }
}
