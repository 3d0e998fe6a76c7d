using System.Collections;
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace BrenvikDL;

/// <summary>
/// Writes the SDK's JSON: compact, members in their order, floating-point numbers in their shortest exact form, and
/// every character outside printable ASCII as a lower-case \u escape, as the collect side expects.
/// </summary>
public static class JsonText
{
    private const int DeepestNesting = 64;

    /// <summary>Throws <see cref="FormatException"/> for a value that JSON cannot hold, such as NaN.</summary>
    public static string Write(object? value)
    {
        var text = new StringBuilder();
        Append(text, value, 0);
        return text.ToString();
    }

    /// <summary>
    /// Reads any JSON value: objects as <see cref="JsonMap"/>, arrays as lists, integers as <see cref="long"/> and other
    /// numbers as <see cref="double"/>. Throws <see cref="FormatException"/> for text that is not JSON.
    /// </summary>
    public static object? Read(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            return ValueOf(document.RootElement);
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            throw new FormatException(error.Message, error);
        }
    }

    /// <summary>The object that the text holds, or null when it holds anything else or is not JSON.</summary>
    public static JsonMap? ReadObject(string? text)
    {
        try
        {
            return string.IsNullOrEmpty(text) ? null : Read(text) as JsonMap;
        }
        catch (FormatException)
        {
            return null;
        }
    }

    private static object? ValueOf(JsonElement json) =>
        json.ValueKind switch
        {
            JsonValueKind.Object => ObjectOf(json),
            JsonValueKind.Array => json.EnumerateArray().Select(ValueOf).ToList(),
            JsonValueKind.String => json.GetString(),
            JsonValueKind.Number => json.TryGetInt64(out var integer) ? (object)integer : json.GetDouble(),
            JsonValueKind.True => true,
            JsonValueKind.False => false,
            _ => null,
        };

    /// <summary>A name given twice keeps its first place and takes its last value.</summary>
    private static JsonMap ObjectOf(JsonElement json)
    {
        var members = new JsonMap();
        foreach (var member in json.EnumerateObject())
            members[member.Name] = ValueOf(member.Value);
        return members;
    }

    private static void Append(StringBuilder text, object? value, int depth)
    {
        if (depth > DeepestNesting)
            throw new FormatException("The value is nested too deeply.");

        switch (value)
        {
            case null:
                text.Append("null");
                break;
            case bool flag:
                text.Append(flag ? "true" : "false");
                break;
            case string or char or Enum:
                AppendString(text, value.ToString()!);
                break;
            case float single:
                text.Append(
                    Finite(single, float.IsFinite(single)).ToString("R", CultureInfo.InvariantCulture)
                );
                break;
            case double number:
                text.Append(
                    Finite(number, double.IsFinite(number)).ToString("R", CultureInfo.InvariantCulture)
                );
                break;
            case IFormattable number when IsNumber(number):
                text.Append(number.ToString(null, CultureInfo.InvariantCulture));
                break;
            case IDictionary dictionary:
                AppendObject(text, dictionary, depth);
                break;
            case IEnumerable list:
                AppendArray(text, list, depth);
                break;
            default:
                AppendString(text, value.ToString() ?? "");
                break;
        }
    }

    private static T Finite<T>(T number, bool isFinite) =>
        isFinite ? number : throw new FormatException($"{number} is not a JSON number.");

    private static bool IsNumber(IFormattable value) =>
        value is sbyte or byte or short or ushort or int or uint or long or ulong or decimal;

    private static void AppendObject(StringBuilder text, IDictionary dictionary, int depth) =>
        AppendAll(
            text,
            '{',
            Entries(dictionary),
            entry =>
            {
                AppendString(text, entry.Key.ToString()!);
                text.Append(':');
                Append(text, entry.Value, depth + 1);
            },
            '}'
        );

    /// <summary>A dictionary's own entries; a generic one enumerates pairs of another type.</summary>
    private static IEnumerable<DictionaryEntry> Entries(IDictionary dictionary)
    {
        var entries = dictionary.GetEnumerator();
        while (entries.MoveNext())
            yield return entries.Entry;
    }

    private static void AppendArray(StringBuilder text, IEnumerable list, int depth) =>
        AppendAll(text, '[', list.Cast<object?>(), item => Append(text, item, depth + 1), ']');

    private static void AppendAll<T>(
        StringBuilder text,
        char open,
        IEnumerable<T> items,
        Action<T> write,
        char close
    )
    {
        text.Append(open);
        var first = true;
        foreach (var item in items)
        {
            if (!first)
                text.Append(',');
            first = false;
            write(item);
        }
        text.Append(close);
    }

    private static void AppendString(StringBuilder text, string value)
    {
        text.Append('"');
        foreach (var character in value)
        {
            _ = character switch
            {
                '"' => text.Append("\\\""),
                '\\' => text.Append("\\\\"),
                '\b' => text.Append("\\b"),
                '\f' => text.Append("\\f"),
                '\n' => text.Append("\\n"),
                '\r' => text.Append("\\r"),
                '\t' => text.Append("\\t"),
                >= ' ' and <= '~' => text.Append(character),
                _ => text.Append("\\u").Append(((int)character).ToString("x4")),
            };
        }
        text.Append('"');
    }
}
