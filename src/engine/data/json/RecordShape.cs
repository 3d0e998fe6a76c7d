using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Torvenna.Engine;

/// <summary>What reading and writing need to know of a type, worked out once.</summary>
internal sealed class RecordShape
{
    private static readonly ConcurrentDictionary<(Type, bool), RecordShape> Known = new();

    private RecordShape(Type type, bool isRoot)
    {
        Type = Nullable.GetUnderlyingType(type) ?? type;
        IsOptional = Type != type;
        Item = ItemTypeOf(Type) is { } itemType ? Of(itemType) : null;
        Kind = Classify(isRoot);
    }

    public Type Type { get; }
    public ShapeKind Kind { get; }

    /// <summary>Whether this is a nullable value type; <see cref="Type"/> is then the type within.</summary>
    public bool IsOptional { get; }

    /// <summary>The shape of a list's items or a map's values.</summary>
    public RecordShape? Item { get; }

    /// <summary>Whether this is a reference, or a collection of them.</summary>
    public bool IsReference => Kind == ShapeKind.Reference || Item is { IsReference: true };

    public RecordMember[] Members => field ??= [.. RecordMember.AllOf(Type)];

    public static RecordShape Of(Type type) => Find(type, isRoot: false);

    /// <summary>At the root, a component or a data record is the record itself and not a reference to one.</summary>
    public static RecordShape OfRoot(Type type) => Find(type, isRoot: true);

    public static IEnumerable ItemsOf(object collection) =>
        collection is IDictionary map ? map.Values : (IEnumerable)collection;

    /// <summary>What stands for an absent value: an empty text or collection, otherwise null.</summary>
    public object? Empty() =>
        Kind switch
        {
            ShapeKind.List => NewList([]),
            ShapeKind.Map => Activator.CreateInstance(Type),
            _ => Type == typeof(string) ? "" : null,
        };

    public object NewList(List<object?> items)
    {
        var array = Array.CreateInstance(Type.GetElementType() ?? Type.GenericTypeArguments[0], items.Count);
        for (var i = 0; i < items.Count; i++)
            array.SetValue(items[i], i);
        return Type.IsInstanceOfType(array) ? array : Activator.CreateInstance(Type, [array])!;
    }

    /// <summary>Calls the shortest constructor, so that field initialisers run even where it takes arguments.</summary>
    public object NewRecord()
    {
        if (Type.IsValueType)
            return Activator.CreateInstance(Type)!;
        var constructor = Type.GetConstructors(
                BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic
            )
            .OrderBy(candidate => candidate.GetParameters().Length)
            .ThenByDescending(candidate => candidate.IsPublic)
            .First();
        return constructor.Invoke([
            .. constructor.GetParameters().Select(p => p.HasDefaultValue ? p.DefaultValue : null),
        ]);
    }

    private static RecordShape Find(Type type, bool isRoot) =>
        Known.GetOrAdd((type, isRoot), static key => new RecordShape(key.Item1, key.Item2));

    private static Type? ItemTypeOf(Type type)
    {
        if (type.IsSZArray)
            return type.GetElementType();
        var definition = type.IsGenericType ? type.GetGenericTypeDefinition() : null;
        if (definition == typeof(List<>) || definition == typeof(IReadOnlyList<>))
            return type.GenericTypeArguments[0];
        var isMap = definition == typeof(Dictionary<,>) && type.GenericTypeArguments[0] == typeof(string);
        return isMap ? type.GenericTypeArguments[1] : null;
    }

    private ShapeKind Classify(bool isRoot)
    {
        if (Type.IsEnum || Type.GetTypeCode(Type) != TypeCode.Object || Type == typeof(TimeSpan))
            return ShapeKind.Value;
        if (Item is { Kind: ShapeKind.None })
            return ShapeKind.None;
        if (Item is not null)
            return Type.IsAssignableTo(typeof(IDictionary)) ? ShapeKind.Map : ShapeKind.List;
        if (
            Type.IsAssignableTo(typeof(Asset))
            || Type.IsAssignableTo(typeof(Component))
            || Type == typeof(SceneObject)
        )
            return isRoot ? ShapeKind.Record : ShapeKind.Reference;
        var isData =
            !Type.IsAbstract
            && Type != typeof(object)
            && !Type.IsAssignableTo(typeof(Delegate))
            && !Type.IsAssignableTo(typeof(IEnumerable));
        return isData ? ShapeKind.Record : ShapeKind.None;
    }
}
