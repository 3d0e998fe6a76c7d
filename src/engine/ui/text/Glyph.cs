namespace Torvenna.Engine.UI;

/// <summary>One shape of a font, and how many ems it moves the pen.</summary>
internal readonly record struct Glyph(ushort Id, float Advance);
