/*
 * Turns a parsed JSON document into a record, list or map by walking it alongside a RecordShape,
 * which says how a type appears in JSON. ReadRoot starts the walk; Read picks the way to read a
 * value and recurses through ReadRecord, ReadList and ReadMap. Values for members of class
 * instances are only queued on the way, and ReadRoot sets them after the last check, so a
 * JsonException thrown midway leaves those instances as they were.
 */
using System.Collections;
using System.Text.Json;

namespace Torvenna.Engine;

/// <summary>Reads one document. Objects that already exist are changed only once all of it has been found to fit.</summary>
/// <param name="isAuthored">Whether the rules of <see cref="AuthoredRecords"/> apply.</param>
internal sealed class RecordReader(bool isAuthored)
{
    /// <summary>
    /// Filled by ReadRecord and never emptied, so a reader serves one document: a second ReadRoot
    /// would set the first one's values again.
    /// </summary>
    private readonly List<(RecordMember Member, object Target, object? Value)> _changes = [];

    public object ReadRoot(JsonElement json, RecordShape shape, object? target)
    {
        var path = shape.Type.Name;
        // Only a record can be read into an existing target, since lists and maps are built anew.
        if (json.ValueKind == JsonValueKind.Null || target is not null && shape.Kind != ShapeKind.Record)
            throw Misfit(json, shape, path);
        var record = Read(json, shape, target, path)!;
        // A record read whole must have what it cannot do without, or it was written by something else.
        if (target is null && json.ValueKind == JsonValueKind.Object && Lacks(json, shape) is { } lack)
            throw new JsonException($"{path} lacks the required member \"{lack.Name}\".");
        // Set in document order, so when a property occurs twice the later value wins.
        foreach (var (member, owner, value) in _changes)
            member.Field.SetValue(owner, value);
        return record;
    }

    /// <summary>
    /// The order of the arms matters. Null is settled first: a nullable value type becomes null, a
    /// record stays the one at hand, and text or a collection becomes empty. An existing class
    /// instance is read into and keeps its identity, while a list or map is replaced.
    /// </summary>
    private object? Read(JsonElement json, RecordShape shape, object? current, string path) =>
        (shape.Kind, json.ValueKind) switch
        {
            (_, JsonValueKind.Null) when shape.IsOptional => null,
            (ShapeKind.Record, JsonValueKind.Null) => current,
            (_, JsonValueKind.Null) when !shape.Type.IsValueType => shape.Empty(),
            (ShapeKind.List, JsonValueKind.Array) => ReadList(json, shape, current as IList, path),
            (ShapeKind.Map, JsonValueKind.Object) => ReadMap(json, shape, path),
            (ShapeKind.Record, JsonValueKind.Object) => ReadRecord(
                json,
                shape,
                current ?? shape.NewRecord(),
                path
            ),
            (ShapeKind.Record, _) => PlainValues.ReadShortForm(json, shape.Type)
                ?? throw Misfit(json, shape, path),
            (ShapeKind.Value, _) => PlainValues.Read(json, shape.Type) ?? throw Misfit(json, shape, path),
            (ShapeKind.Reference, JsonValueKind.String) when isAuthored => FindAsset(
                json.GetString()!,
                shape.Type,
                path
            ),
            (ShapeKind.Reference, JsonValueKind.Object) when IsInlineRecord(shape.Type) => Json.Finish(
                Json.ReadAuthored(json.GetRawText(), shape.Type)
            ),
            _ => throw Misfit(json, shape, path),
        };

    private object ReadRecord(JsonElement json, RecordShape shape, object record, string path)
    {
        foreach (var property in json.EnumerateObject())
        {
            var member = Array.Find(shape.Members, member => property.NameEquals(member.Name));
            if (member is null && isAuthored)
                throw new JsonException($"{path} has no member \"{property.Name}\".");
            // Outside authored documents an unknown name is passed over, and so is a reference,
            // which leaves the member with what it already holds.
            if (member is null || member.Shape.IsReference && !isAuthored)
                continue;
            var value = Read(
                property.Value,
                member.Shape,
                member.Field.GetValue(record),
                $"{path}.{member.Name}"
            );
            // A struct is a boxed copy here, which its owner has yet to take.
            if (shape.Type.IsValueType)
                member.Field.SetValue(record, value);
            else
                _changes.Add((member, record, value));
        }
        if (isAuthored && Lacks(json, shape) is { } lack)
            throw new JsonException($"{path} lacks the required member \"{lack.Name}\".");
        return record;
    }

    /// <summary>
    /// A member given as null counts as present. The JSON must be an object, as TryGetProperty
    /// throws on other kinds.
    /// </summary>
    private static RecordMember? Lacks(JsonElement json, RecordShape shape) =>
        Array.Find(shape.Members, member => member.IsRequired && !json.TryGetProperty(member.Name, out _));

    private object ReadList(JsonElement json, RecordShape shape, IList? replaced, string path)
    {
        var items = new List<object?>();
        foreach (var item in json.EnumerateArray())
        {
            // The count is also the index of the item being read. With two former items and three
            // in the JSON, the third finds no former one.
            var former = items.Count < replaced?.Count ? replaced[items.Count] : null;
            items.Add(Read(item, shape.Item!, NewItem(shape.Item!, former), $"{path}[{items.Count}]"));
        }
        return shape.NewList(items);
    }

    private IDictionary ReadMap(JsonElement json, RecordShape shape, string path)
    {
        var map = (IDictionary)shape.Empty()!;
        // A key that occurs twice keeps its last value.
        foreach (var entry in json.EnumerateObject())
            map[entry.Name] = Read(
                entry.Value,
                shape.Item!,
                NewItem(shape.Item!, null),
                $"{path}.{entry.Name}"
            );
        return map;
    }

    /// <summary>Text cannot carry references, so an item inherits those of the one whose place it takes.</summary>
    private static object? NewItem(RecordShape shape, object? former)
    {
        if (shape.Kind != ShapeKind.Record)
            return null;
        // Needed even where the item's JSON is null, because Read then hands back the record it
        // was given, unless the type is nullable.
        var item = shape.NewRecord();
        if (former is not null)
        {
            foreach (var member in shape.Members.Where(member => member.Shape.IsReference))
                member.Field.SetValue(item, member.Field.GetValue(former));
        }
        return item;
    }

    /// <summary>
    /// An asset of the wrong type fails like a missing one, with the path at which it was named.
    /// </summary>
    private static Asset FindAsset(string address, Type type, string path) =>
        Assets.Load<Asset>(address) is { } asset && type.IsInstanceOfType(asset)
            ? asset
            : throw new JsonException($"{path}: there is no {type.Name} at \"{address}\".");

    /// <summary>
    /// An abstract type cannot be created, so an object in its place is a misfit.
    /// </summary>
    private bool IsInlineRecord(Type type) =>
        isAuthored && !type.IsAbstract && type.IsAssignableTo(typeof(DataRecord));

    /// <summary>
    /// For a number where a List&lt;int&gt; belongs, the message ends in "this number is no
    /// List`1."
    /// </summary>
    private static JsonException Misfit(JsonElement json, RecordShape shape, string path) =>
        new($"{path}: this {json.ValueKind.ToString().ToLowerInvariant()} is no {shape.Type.Name}.");
}
