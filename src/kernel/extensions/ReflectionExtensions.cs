/*
 * Looks a type up in another's interface list, inherited interfaces included.
 */
namespace Brenvik.Utils;

/// <summary>Questions about types.</summary>
public static class ReflectionExtensions
{
    public static bool ImplementsInterface(this Type type, Type checkType) =>
        type.GetInterfaces().Contains(checkType);
}
