using System.Reflection;
using System.Runtime.CompilerServices;

namespace Torvenna.Engine;

/// <summary>A field of a record, under its name in JSON.</summary>
internal sealed record RecordMember(string Name, FieldInfo Field)
{
    // Looked up late, because a record may hold records of its own type.
    public RecordShape Shape => field ??= RecordShape.Of(Field.FieldType);

    public bool IsRequired => Field.IsDefined(typeof(RequiredMemberAttribute));

    /// <summary>The members of a type, those of its base classes first.</summary>
    public static IEnumerable<RecordMember> AllOf(Type type)
    {
        var inherited = type.BaseType is { } baseType ? AllOf(baseType) : [];
        var fields = type.GetFields(
                BindingFlags.Instance
                    | BindingFlags.Public
                    | BindingFlags.NonPublic
                    | BindingFlags.DeclaredOnly
            )
            .OrderBy(field => field.MetadataToken);
        var own = IsMaths(type)
            ? fields.Select(field => new RecordMember(NameOf(field).ToLowerInvariant(), field))
            : fields.Where(IsSaved).Select(field => new RecordMember(NameOf(field), field));
        return inherited.Concat(own).Where(member => member.Shape.Kind != ShapeKind.None);
    }

    /// <summary>Vectors, colours and the like, whose members are written in lower case.</summary>
    public static bool IsMaths(Type type) =>
        type.IsValueType
        && (type.Namespace == typeof(Vector3).Namespace || type.Assembly == typeof(Color).Assembly);

    private static bool IsSaved(FieldInfo field) =>
        (field.IsPublic || field.IsDefined(typeof(SavedAttribute)))
        && !field.IsDefined(typeof(NotSavedAttribute));

    // The field behind a property is called "<Name>k__BackingField".
    private static string NameOf(FieldInfo field) =>
        field.Name.StartsWith('<') ? field.Name[1..field.Name.IndexOf('>')] : field.Name;
}
