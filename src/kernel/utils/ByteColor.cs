/*
 * Converts between byte channels and Color; dividing by 255 turns a channel of 51 into 0.2.
 */
namespace Brenvik.Utils;

/// <summary>A colour of one byte a channel.</summary>
public readonly record struct ByteColor(byte R, byte G, byte B, byte A)
{
    public static implicit operator Color(ByteColor colour) =>
        Color.From(new Vector4(colour.R, colour.G, colour.B, colour.A) / byte.MaxValue);

    public static explicit operator ByteColor(Color colour)
    {
        var packed = colour.Packed();
        // Red is the lowest byte and alpha the highest: 0xFF000080 gives R 128 and A 255.
        return new((byte)packed, (byte)(packed >> 8), (byte)(packed >> 16), (byte)(packed >> 24));
    }
}
