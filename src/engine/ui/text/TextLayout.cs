using System.Runtime.InteropServices;

namespace Torvenna.Engine.UI;

/// <summary>A text as letters broken into lines, in ems. It redoes only what a change of its inputs calls for.</summary>
internal sealed class TextLayout
{
    /// <summary>Keeps a text that was given exactly its own width from wrapping by a rounding error.</summary>
    private const float Slack = 0.01f;

    private readonly RichTags _tags = new();
    private readonly List<Letter> _letters = [];
    private readonly List<TextLine> _lines = [];
    private (string Text, TextStyle Style) _source;
    private float _brokenAt = float.NaN;

    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(_letters);
    public ReadOnlySpan<TextLine> Lines => CollectionsMarshal.AsSpan(_lines);

    /// <summary>Whether a word was too long for a line and had to be cut.</summary>
    public bool CutsWord { get; private set; }

    public float Width { get; private set; }

    /// <summary>Takes a text; true when it or its style differs from the last one.</summary>
    public bool Set(string text, TextStyle style)
    {
        if (_source == (text, style))
            return false;
        _source = (text, style);
        _brokenAt = float.NaN;
        _letters.Clear();
        _tags.Read(text, style, _letters);
        var letters = CollectionsMarshal.AsSpan(_letters);
        for (var i = 0; i < letters.Length; i++)
        {
            ref var letter = ref letters[i];
            var advance = letter.Glyph.Advance + style.LetterSpacing;
            if (i + 1 < letters.Length && letters[i + 1].Font == letter.Font)
                advance += letter.Font.Kerning(letter.Glyph, letters[i + 1].Glyph);
            letter.Advance = advance * letter.Scale;
        }
        return true;
    }

    public void Break(float width)
    {
        if (width == _brokenAt)
            return;
        (_brokenAt, Width, CutsWord) = (width, 0, false);
        _lines.Clear();
        for (var start = 0; start <= _letters.Count; )
            start = AddLine(start, width + Slack);
    }

    public float Height(float lineSpacing)
    {
        var height = 0f;
        foreach (var line in Lines)
            height += line.Scale * Font.LineHeight * (height == 0 ? 1 : lineSpacing);
        return height;
    }

    /// <summary>Adds the line that begins at a letter, and tells where the next one begins.</summary>
    private int AddLine(int start, float width)
    {
        var letters = Letters;
        var (pen, lastSpace) = (0f, -1);
        for (var i = start; i < letters.Length; i++)
        {
            if (letters[i].Code == '\n')
                return EndLine(start, i) + 1;
            if (letters[i].Code == ' ')
                lastSpace = i;
            else if (i > start && pen + letters[i].Glyph.Advance * letters[i].Scale > width)
            {
                CutsWord |= lastSpace < 0;
                return lastSpace < 0 ? EndLine(start, i) : EndLine(start, lastSpace) + 1;
            }
            pen += letters[i].Advance;
        }
        return EndLine(start, letters.Length) + 1;
    }

    private int EndLine(int start, int end)
    {
        var (pen, width, scale) = (0f, 0f, start == end ? 1f : 0f);
        foreach (ref readonly var letter in Letters[start..end])
        {
            width = pen + letter.Glyph.Advance * letter.Scale;
            pen += letter.Advance;
            scale = Math.Max(scale, letter.Scale);
        }
        _lines.Add(new(start, end, width, scale));
        Width = Math.Max(Width, width);
        return end;
    }
}
