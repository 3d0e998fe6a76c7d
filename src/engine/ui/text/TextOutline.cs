namespace Torvenna.Engine.UI;

/// <summary>A rim around every letter; its width is in ems.</summary>
public readonly record struct TextOutline(Color Color, float Width = 0.06f);
