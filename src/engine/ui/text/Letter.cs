namespace Torvenna.Engine.UI;

/// <summary>One character of a text with the style that its tags gave it.</summary>
/// <param name="Scale">Its size as a multiple of the text's.</param>
/// <param name="Color">Null for the text's own colour.</param>
internal record struct Letter(int Code, Font Font, float Scale, Color? Color)
{
    public Glyph Glyph { get; } = Font.GlyphOf(Code is '\n' or '\t' ? ' ' : Code);

    /// <summary>The ems of the text from this letter's origin to the next one's.</summary>
    public float Advance { get; set; }
}
