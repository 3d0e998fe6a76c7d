namespace Torvenna.Engine.UI;

/// <summary>What decides the letters of a text and their widths.</summary>
internal readonly record struct TextStyle(Font Font, float Size, float LetterSpacing, bool ReadsTags);
