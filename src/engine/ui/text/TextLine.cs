namespace Torvenna.Engine.UI;

/// <summary>The letters from <paramref name="Start"/> up to <paramref name="End"/>, measured in ems of the text.</summary>
/// <param name="Scale">The scale of its tallest letter.</param>
internal readonly record struct TextLine(int Start, int End, float Width, float Scale);
