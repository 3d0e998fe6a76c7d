namespace Torvenna.Engine.UI;

/// <summary>What the three kinds of text share: layout, fitting and drawing.</summary>
public abstract class TextGraphic : Graphic
{
    private const float ShrinkStep = 0.95f;

    private readonly TextLayout _layout = new();
    private (Vector2 Room, bool Wraps, float? MinSize, float LineSpacing) _fittedTo;
    private float? _fittedSize;

    protected TextGraphic() => TakesPointer = false;

    public string Text
    {
        get;
        set => Remeasure(ref field, value ?? "");
    } = "";

    public Font Font
    {
        get;
        set => Remeasure(ref field, value);
    } = Font.Regular;
    public float Size
    {
        get;
        set => Remeasure(ref field, value);
    } = 40;
    public TextAlign Align { get; set; } = TextAlign.Centre;
    public bool Wraps { get; set; } = true;

    /// <summary>When set, a text too large for its rectangle shrinks, down to this size.</summary>
    public float? MinSize { get; set; }

    /// <summary>Extra ems between letters.</summary>
    public float LetterSpacing { get; set; }

    /// <summary>The distance between lines, as a multiple of the font's own.</summary>
    public float LineSpacing { get; set; } = 1;

    /// <summary>Whether <c>b</c>, <c>i</c>, <c>color</c> and <c>size</c> tags style the text, or are shown.</summary>
    public bool ReadsTags { get; set; } = true;

    public TextOutline? Outline { get; set; }
    public TextShadow? Shadow { get; set; }

    /// <summary>The size at which the text is drawn, after any shrinking.</summary>
    public float ShownSize => Fit();

    public int LineCount
    {
        get
        {
            Fit();
            return _layout.Lines.Length;
        }
    }

    public override float PreferredWidth => Broken(float.PositiveInfinity, Size).Width * Size;

    public override float PreferredHeight(float width) => Broken(width, Size).Height(LineSpacing) * Size;

    /// <summary>Where a caret before the given letter stands, at the middle of its line, in local space.</summary>
    public Vector2 CaretAt(int letter)
    {
        var size = Fit();
        var (baseline, caret) = (Top(size), Vector2.Zero);
        foreach (var line in _layout.Lines)
        {
            if (letter < line.Start)
                break;
            caret = NextLine(line, size, ref baseline) + new Vector2(0, Font.CapHeight / 2 * size);
            foreach (ref readonly var passed in _layout.Letters[line.Start..Math.Min(letter, line.End)])
                caret.X += passed.Advance * size;
        }
        return caret;
    }

    protected internal override void Build(UiMesh mesh)
    {
        var size = Fit();
        var rim = Outline?.Width ?? 0;
        if (Shadow is { } shadow)
            AddLetters(mesh, size, shadow.Color, new(rim, shadow.Blur), shadow.Drop * size);
        if (Outline is { } outline)
            AddLetters(mesh, size, outline.Color, new(rim, 0), 0);
        AddLetters(mesh, size, null, default, 0);
    }

    private void Remeasure<T>(ref T setting, T value)
    {
        if (IsRunning && !EqualityComparer<T>.Default.Equals(setting, value) && Get<Fitter>() is not null)
            Layouts.Invalidate(Transform);
        setting = value;
    }

    private void AddLetters(UiMesh mesh, float size, Color? backing, GlyphEffect effect, float drop)
    {
        var baseline = Top(size);
        foreach (var line in _layout.Lines)
        {
            var pen = NextLine(line, size, ref baseline);
            pen.Y = mesh.OnPixelRow(pen.Y - drop);
            foreach (ref readonly var letter in _layout.Letters[line.Start..line.End])
            {
                var color = (backing ?? letter.Color) is { } own ? own.WithAlpha(own.A * Color.A) : Color;
                mesh.AddGlyph(letter.Font, letter.Glyph, size * letter.Scale, effect, pen, color);
                pen.X += letter.Advance * size;
            }
        }
    }

    private float Top(float size) =>
        Rect.Max.Y - (Rect.Height - _layout.Height(LineSpacing) * size) * ((int)Align / 3) / 2;

    /// <summary>The origin of a line that hangs from <paramref name="top"/>, which moves down past it.</summary>
    private Vector2 NextLine(TextLine line, float size, ref float top)
    {
        var height = line.Scale * size * Font.LineHeight;
        top -= line.Start == 0 ? height : height * LineSpacing;
        var left = Rect.X + (Rect.Width - line.Width * size) * ((int)Align % 3) / 2;
        return new(left, top + height - line.Scale * size * Font.Ascent);
    }

    /// <summary>Breaks the lines for the rectangle, and gives the size at which they fit it.</summary>
    private float Fit()
    {
        var room = Rect.Size;
        Refresh();
        if (_fittedSize is not { } size || _fittedTo != (room, Wraps, MinSize, LineSpacing))
        {
            for (size = Size; size > Math.Max(1, MinSize ?? Size) && !Fits(room, size); )
                size = Math.Max(size * ShrinkStep, MinSize ?? Size);
            (_fittedSize, _fittedTo) = (size, (room, Wraps, MinSize, LineSpacing));
        }
        Broken(room.X, size);
        return size;
    }

    private bool Fits(Vector2 room, float size)
    {
        var layout = Broken(room.X, size);
        return !layout.CutsWord
            && layout.Width * size <= room.X + 1
            && layout.Height(LineSpacing) * size <= room.Y + 1;
    }

    private TextLayout Broken(float width, float size)
    {
        Refresh();
        _layout.Break(Wraps ? width / size : float.PositiveInfinity);
        return _layout;
    }

    private void Refresh()
    {
        if (_layout.Set(Text, new(Font, Size, LetterSpacing, ReadsTags)))
            _fittedSize = null;
    }
}
