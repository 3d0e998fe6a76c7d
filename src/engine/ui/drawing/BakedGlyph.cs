namespace Torvenna.Engine.UI;

/// <summary>A glyph's picture, and the box that it covers in ems from the pen.</summary>
internal readonly record struct BakedGlyph(AtlasTile Tile, Rect Box);
