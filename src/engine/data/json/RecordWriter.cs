/*
 * Writes a value as JSON in the form that its RecordShape gives, with WriteValue and WriteMember
 * calling each other down through lists, maps and records. Record members that hold references are
 * left out. An absent list, map or text is written as empty, an absent record or plain value as
 * null.
 */
using System.Collections;
using System.Text.Json;

namespace Torvenna.Engine;

/// <summary>Writes a record member by member.</summary>
internal static class RecordWriter
{
    public static void WriteValue(this Utf8JsonWriter writer, object? value, RecordShape shape)
    {
        value ??= shape.Empty();
        switch (shape.Kind)
        {
            case ShapeKind.List:
                writer.WriteStartArray();
                foreach (var item in (IEnumerable)value!)
                    writer.WriteValue(item, shape.Item!);
                writer.WriteEndArray();
                break;
            case ShapeKind.Map:
                writer.WriteStartObject();
                // Walking it as IDictionary yields DictionaryEntry items; the cast of the key
                // holds because RecordShape admits only maps with string keys.
                foreach (DictionaryEntry entry in (IDictionary)value!)
                    writer.WriteMember((string)entry.Key, entry.Value, shape.Item!);
                writer.WriteEndObject();
                break;
            case ShapeKind.Record when value is not null:
                writer.WriteStartObject();
                foreach (var member in shape.Members.Where(member => !member.Shape.IsReference))
                    writer.WriteMember(member.Name, member.Field.GetValue(value), member.Shape);
                writer.WriteEndObject();
                break;
            // The record case filters out reference members, so a reference gets here only as the
            // root value or a collection's item.
            case ShapeKind.None or ShapeKind.Reference:
                throw new JsonException($"{shape.Type.Name} is not a record.");
            default:
                JsonSerializer.Serialize(writer, value, PlainValues.Options);
                break;
        }
    }

    private static void WriteMember(this Utf8JsonWriter writer, string name, object? value, RecordShape shape)
    {
        writer.WritePropertyName(name);
        writer.WriteValue(value, shape);
    }
}
