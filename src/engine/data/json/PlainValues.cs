using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Torvenna.Engine;

/// <summary>Reads the values that have no members. Each method returns null for text that does not fit.</summary>
internal static class PlainValues
{
    public static readonly JsonSerializerOptions Options = new()
    {
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    public static object? Read(JsonElement json, Type type)
    {
        if (type.IsEnum && json.ValueKind == JsonValueKind.String)
            return Enum.TryParse(type, json.GetString(), out var member) ? member : null;
        if (ReadCommon(json, type) is { } common)
            return common;
        try
        {
            return json.Deserialize(type, Options);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// The values that nearly every record holds, read as the serializer reads them but without it: its first use of
    /// each type costs the start milliseconds of compilation, for an enum tens of them. Null where the serializer decides.
    /// </summary>
    private static object? ReadCommon(JsonElement json, Type type) =>
        (json.ValueKind, Type.GetTypeCode(type)) switch
        {
            (JsonValueKind.True or JsonValueKind.False, TypeCode.Boolean) => json.GetBoolean(),
            (JsonValueKind.String, TypeCode.String) => json.GetString(),
            (JsonValueKind.Number, TypeCode.Int32) when json.TryGetInt32(out var whole) => type.IsEnum
                ? Enum.ToObject(type, whole)
                : whole,
            (JsonValueKind.Number, TypeCode.Int64) when !type.IsEnum && json.TryGetInt64(out var large) =>
                large,
            (JsonValueKind.Number, TypeCode.Single) when json.TryGetSingle(out var single) => single,
            (JsonValueKind.Number, TypeCode.Double) when json.TryGetDouble(out var number) => number,
            _ => null,
        };

    /// <summary>The short forms for writing by hand: "#rrggbb", "#rrggbbaa", [x, y] and [x, y, z] (degrees, for a rotation).</summary>
    public static object? ReadShortForm(JsonElement json, Type type)
    {
        if (type == typeof(Color) && json.ValueKind == JsonValueKind.String)
            return ReadColour(json.GetString()!);
        return Read(json, typeof(float[])) switch
        {
            float[] and [var x, var y] when type == typeof(Vector2) => new Vector2(x, y),
            float[] and [var x, var y, var z] when type == typeof(Vector3) => new Vector3(x, y, z),
            float[] and [var x, var y, var z] when type == typeof(Quaternion) => Quaternion.Euler(x, y, z),
            _ => null,
        };
    }

    private static Color? ReadColour(string text)
    {
        if (text is not ['#', .. var digits] || digits.Length is not (6 or 8))
            return null;
        return uint.TryParse(digits.PadRight(8, 'f'), NumberStyles.AllowHexSpecifier, null, out var rgba)
            ? Color.Hex(rgba >> 8, (rgba & 255) / 255f)
            : null;
    }
}
