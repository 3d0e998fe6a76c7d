/*
 * Scans a text from left to right, consuming the tags it understands and turning the remaining
 * characters into letters with the style then in force. Read drives the loop, Apply updates the
 * open styles and Styled reads them for each letter. That state lives in fields and is reset at
 * the start of each Read, so one instance must not read two texts at once.
 */
using System.Globalization;
using System.Text;

namespace Torvenna.Engine.UI;

/// <summary>
/// Turns a text into styled letters. It knows <c>b</c>, <c>i</c>, <c>color=#RRGGBB[AA]</c> or a colour's name, and
/// <c>size=40</c> or <c>size=80%</c>; anything else in angle brackets is shown as it stands.
/// </summary>
internal sealed class RichTags
{
    private readonly Stack<Color> _colors = new();
    private readonly Stack<float> _scales = new();
    /// <summary>
    /// Counts open tags, so that closing an inner one leaves the outer in force.
    /// </summary>
    private int _bold;
    private int _italic;

    public void Read(ReadOnlySpan<char> text, TextStyle style, List<Letter> letters)
    {
        _colors.Clear();
        _scales.Clear();
        _bold = _italic = 0;
        while (!text.IsEmpty)
        {
            // Apply comes last because it changes the state. The end must exceed 1, which rules
            // out an empty tag; a refused tag falls through, and its bracket becomes a letter.
            if (
                style.ReadsTags
                && text[0] == '<'
                && text.IndexOf('>') is > 1 and var end
                && Apply(text[1..end], style.Size)
            )
            {
                text = text[(end + 1)..];
                continue;
            }
            // Surrogate pairs become one letter, and a broken one becomes U+FFFD. At least one
            // char is consumed, so the loop advances.
            Rune.DecodeFromUtf16(text, out var rune, out var length);
            text = text[length..];
            if (rune.Value != '\r')
                letters.Add(Styled(rune.Value, style.Font));
        }
    }

    private Letter Styled(int code, Font font)
    {
        // Bold swaps in the built-in bold face whatever the text's font. Italic is derived
        // afterwards, so the two combine.
        font = _bold > 0 ? Font.Bold : font;
        // The innermost size counts alone: 50% inside 200% gives 0.5, not 1.
        var scale = _scales.TryPeek(out var tagged) ? tagged : 1;
        return new(
            code,
            _italic > 0 ? font.Italic : font,
            scale,
            _colors.TryPeek(out var color) ? color : null
        );
    }

    private bool Apply(ReadOnlySpan<char> tag, float textSize)
    {
        // The floor of 0 keeps a stray closing tag from cancelling a later opening one.
        if (tag is "b" or "/b")
            _bold = Math.Max(0, _bold + (tag is "b" ? 1 : -1));
        else if (tag is "i" or "/i")
            _italic = Math.Max(0, _italic + (tag is "i" ? 1 : -1));
        else if (tag is "/color")
            _colors.TryPop(out _);
        else if (tag is "/size")
            _scales.TryPop(out _);
        else if (tag.StartsWith("color=") && ColorOf(tag["color=".Length..].Trim('"')) is { } color)
            _colors.Push(color);
        else if (
            tag.StartsWith("size=") && ScaleOf(tag["size=".Length..], textSize) is > 0 and < 100 and var scale
        )
            _scales.Push(scale);
        else
            return false;
        return true;
    }

    /// <summary>
    /// In a text of size 80, "40" gives 0.5 and "80%" gives 0.8. Unreadable numbers give 0, which
    /// Apply refuses.
    /// </summary>
    private static float ScaleOf(ReadOnlySpan<char> value, float textSize) =>
        float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out var number)
            ? number / (value.EndsWith('%') ? 100 : textSize)
            : 0;

    /// <summary>
    /// Eight digits end in the opacity: #FF000080 is red at 128 / 255. Names must be in lower case;
    /// null makes Apply refuse the tag.
    /// </summary>
    private static Color? ColorOf(ReadOnlySpan<char> value) =>
        value switch
        {
            ['#', .. var digits] when uint.TryParse(digits, NumberStyles.HexNumber, null, out var bits) =>
                digits.Length switch
                {
                    6 => Color.Hex(bits),
                    8 => Color.Hex(bits >> 8, (bits & 255) / 255f),
                    _ => null,
                },
            "white" => Color.White,
            "black" => Color.Black,
            "grey" => Color.Hex(0x9aa0b4),
            "red" => Color.Hex(0xff5a64),
            "orange" => Color.Hex(0xff9d3c),
            "yellow" => Color.Hex(0xffd54a),
            "green" => Color.Hex(0x6ee06a),
            "blue" => Color.Hex(0x58b4ff),
            _ => null,
        };
}
