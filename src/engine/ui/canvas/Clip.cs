namespace Torvenna.Engine.UI;

/// <summary>Cuts off the graphics below its object at its rectangle, for the eye and for the pointer.</summary>
public sealed class Clip : Component;
