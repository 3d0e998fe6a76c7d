using System.Collections.Concurrent;
using System.Reflection;

namespace Torvenna.Engine;

/// <summary>What the engine needs to know of a component class; above all, which recurring hooks are worth calling.</summary>
internal sealed record ComponentTraits(bool IsBuiltIn, Hook[] RecurringHooks)
{
    private static readonly ConcurrentDictionary<Type, ComponentTraits> Known = new();

    public static ComponentTraits Of(Type type) => Known.GetOrAdd(type, Inspect);

    private static ComponentTraits Inspect(Type type)
    {
        Hook[] recurring = [Hook.PhysicsStep, Hook.Frame, Hook.LateFrame];
        return new(
            type.Assembly == typeof(Component).Assembly,
            [.. recurring.Where(hook => Overrides(type, hook))]
        );
    }

    private static bool Overrides(Type type, Hook hook) =>
        type.GetMethod(
            $"On{hook}",
            BindingFlags.Instance | BindingFlags.NonPublic,
            Type.EmptyTypes
        )?.DeclaringType != typeof(Component);
}
