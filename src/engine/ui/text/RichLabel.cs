namespace Torvenna.Engine.UI;

/// <summary>The rich text of a canvas, for passages styled by tags. Skins give it a font apart from plain labels'.</summary>
public sealed class RichLabel : TextGraphic;
