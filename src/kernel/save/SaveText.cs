using System.Buffers;
using System.Collections;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Brenvik.Saves;

/// <summary>Writes the save file's JSON: maps, lists, texts, switches and numbers, without any blanks.</summary>
internal static class SaveText
{
    public static string Write(object data)
    {
        var bytes = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(bytes, Json.Compact))
            Write(writer, data);
        return Encoding.UTF8.GetString(bytes.WrittenSpan);
    }

    /// <summary>Writes the data as the next value of the writer, which must have the options of <see cref="Json.Compact"/>.</summary>
    public static void Write(Utf8JsonWriter writer, object data)
    {
        switch (data)
        {
            // A node keeps the escaping that it has always been written with.
            case JsonNode node:
                writer.WriteRawValue(node.ToJsonString(), skipInputValidation: true);
                break;
            case IDictionary<string, object> map:
                writer.WriteStartObject();
                foreach (var (key, value) in map)
                {
                    writer.WritePropertyName(key);
                    Write(writer, value);
                }
                writer.WriteEndObject();
                break;
            case IList items:
                writer.WriteStartArray();
                foreach (var item in items)
                    Write(writer, item);
                writer.WriteEndArray();
                break;
            case string or bool or IFormattable:
                Json.Write(writer, data);
                break;
            default:
                throw new NotSupportedException($"A save cannot hold {data?.GetType().Name ?? "null"}.");
        }
    }
}
