namespace Torvenna.Engine.UI;

/// <summary>How many ems a glyph is fattened and blurred, to serve as an outline or a shadow.</summary>
internal readonly record struct GlyphEffect(float Rim, float Blur);
