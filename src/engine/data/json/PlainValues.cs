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
        try
        {
            return json.Deserialize(type, Options);
        }
        catch (JsonException)
        {
            return null;
        }
    }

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
