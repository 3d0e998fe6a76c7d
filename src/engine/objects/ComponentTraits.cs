using System.Collections.Concurrent;
using System.Reflection;

namespace Torvenna.Engine;

/// <summary>What the engine needs to know of a component class; above all, which recurring hooks are worth calling.</summary>
/// <param name="HearsTouches">It is an <see cref="IContactListener"/> or an <see cref="ITriggerListener"/>.</param>
/// <param name="HearsHeldContacts">It has an <see cref="IContactListener.OnContactHeld"/> of its own.</param>
internal sealed record ComponentTraits(
    bool IsBuiltIn,
    Hook[] RecurringHooks,
    bool HearsTouches,
    bool HearsHeldContacts
)
{
    private static readonly ConcurrentDictionary<Type, ComponentTraits> Known = new();

    public static ComponentTraits Of(Type type) => Known.GetOrAdd(type, Inspect);

    private static ComponentTraits Inspect(Type type)
    {
        Hook[] recurring = [Hook.PhysicsStep, Hook.Frame, Hook.LateFrame];
        return new(
            type.Assembly == typeof(Component).Assembly,
            [.. recurring.Where(hook => Overrides(type, hook))],
            typeof(IContactListener).IsAssignableFrom(type)
                || typeof(ITriggerListener).IsAssignableFrom(type),
            HasOwnHeldContact(type)
        );
    }

    private static bool HasOwnHeldContact(Type type)
    {
        if (!typeof(IContactListener).IsAssignableFrom(type))
            return false;
        var map = type.GetInterfaceMap(typeof(IContactListener));
        var held = Array.FindIndex(
            map.InterfaceMethods,
            method => method.Name == nameof(IContactListener.OnContactHeld)
        );
        return map.TargetMethods[held].DeclaringType != typeof(IContactListener);
    }

    private static bool Overrides(Type type, Hook hook) =>
        type.GetMethod(
            $"On{hook}",
            BindingFlags.Instance | BindingFlags.NonPublic,
            Type.EmptyTypes
        )?.DeclaringType != typeof(Component);
}
