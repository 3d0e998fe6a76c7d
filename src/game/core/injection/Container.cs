/*
 * Keeps one object per type and writes these by reflection into the marked fields of a target.
 * Inject lists the fields once per concrete type, then Find resolves each one here or up the
 * parent chain. Bind must come first, since a missing object throws.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Torvenna.Core;

/// <summary>Objects by type. What it does not hold itself, it asks its parent for.</summary>
public sealed class Container(Container? parent = null)
{
    /// <summary>
    /// GetFields on a derived type leaves out its bases' private fields, so MarkedFields climbs
    /// level by level; DeclaredOnly keeps inherited public fields from appearing twice.
    /// </summary>
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> InjectedFields = [];

    private readonly Dictionary<Type, object> _bindings = [];

    /// <summary>
    /// The key is the static type T, not the object's runtime class; binding the same type twice
    /// throws.
    /// </summary>
    public void Bind<T>(T instance)
        where T : class => _bindings.Add(typeof(T), instance);

    /// <summary>Fills the fields of <paramref name="target"/> that are marked <see cref="InjectAttribute"/>.</summary>
    public void Inject(object target)
    {
        foreach (var field in InjectedFields.GetOrAdd(target.GetType(), type => [.. MarkedFields(type)]))
        {
            var value =
                Find(field.FieldType)
                ?? throw new InvalidOperationException(
                    $"Nothing is bound as {field.FieldType.Name}, which {target.GetType().Name}.{field.Name} needs."
                );
            field.SetValue(target, value);
        }
    }

    private object? Find(Type type) => _bindings.GetValueOrDefault(type) ?? parent?.Find(type);

    private static IEnumerable<FieldInfo> MarkedFields(Type? type) =>
        type is null
            ? []
            : type.GetFields(OwnFields)
                .Where(field => field.IsDefined(typeof(InjectAttribute)))
                .Concat(MarkedFields(type.BaseType));
}
