namespace Torvenna.Engine.UI;

/// <summary>The plain text of a canvas.</summary>
public sealed class Label : TextGraphic;
