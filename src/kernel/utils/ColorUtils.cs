namespace Brenvik.Utils;

/// <summary>Colours from text, from numbers and by chance.</summary>
public static class ColorUtils
{
    public static bool IsEqualTo(this ByteColor aCol, ByteColor aRef) => aCol == aRef;

    /// <summary>Reads RRGGBB or RRGGBBAA, with or without "#" or "0x"; other text raises <see cref="FormatException"/>.</summary>
    public static ByteColor ConvertHexToColor(string hex)
    {
        var digits = hex.Replace("0x", "").Replace("#", "");
        if (digits.Length < 6)
            throw new FormatException($"\"{hex}\" is too short for a colour.");
        var bytes = Convert.FromHexString(digits.Length == 8 ? digits : digits[..6] + "ff");
        return new(bytes[0], bytes[1], bytes[2], bytes[3]);
    }

    /// <summary>Reads 0xAARRGGBB.</summary>
    public static ByteColor ConvertUintToColor(uint aCol) =>
        new((byte)(aCol >> 16), (byte)(aCol >> 8), (byte)aCol, (byte)(aCol >> 24));

    public static Color GetRandomColor() => GetRandomColor(Color.Black, Color.White);

    /// <summary>An opaque colour, each channel drawn by itself.</summary>
    public static Color GetRandomColor(Color start, Color end) =>
        new(
            Chance.Looks.Range(start.R, end.R),
            Chance.Looks.Range(start.G, end.G),
            Chance.Looks.Range(start.B, end.B)
        );

    /// <summary>Unlike <see cref="Color.Lerp"/>, goes beyond the two colours.</summary>
    public static Color ColorLerp(Color startColor, Color endColor, float value) =>
        Color.From(Vector4.Lerp(startColor.ToVector(), endColor.ToVector(), value));
}
